/*
 * Plays won levels through the game driver to check the picture that is uncovered piece by piece
 * after a win, sixteen pieces to a picture. Won seeds the stored picture and piece count and
 * solves level 2; the tests then tap through the reveal, and Progress reads the two stored numbers
 * back. The last test needs no game and draws the pictures straight on a stage.
 */
using Brenmoor.Game.Tests.UI;

namespace Brenmoor.Game.Tests.Meta;

public class PuzzleRevealTests
{
    private const string Video = "Extra piece";
    private const string EveryLevel = """ "PuzzleReveal": { "activatedOnAndroid": true, "enableFromLevel": 0, "levelFrequency": 1 } """;

    [Fact]
    public void The_second_level_gives_a_piece_and_the_third_none()
    {
        using var game = Won(MenuReading.Record("PuzzleReveal"));
        game.TapWhenShown(Video);
        game.Tap("Close");
        // The video was closed early, so only the win's own piece counts, and the way out has to
        // be waited for.
        Assert.False(game.CanTap("No thanks"));

        game.TapWhenShown("No thanks");
        game.WaitUntil(() => game.IsBoardPlayable);
        game.WinAndGoOn();
        Assert.Equal((4, (0, 1)), (game.Level, Progress(game)));
    }

    [Fact]
    public void A_video_adds_a_second_piece_which_cannot_be_walked_out_on()
    {
        using var game = Won(EveryLevel, pieces: 14);
        game.WaitUntil(() => game.CanTap("No thanks"));
        game.Tap(Video);
        game.WaitUntil(() => !game.CanTap("Close"));
        game.WaitUntil(() =>
        {
            Assert.False(game.CanTap("No thanks") || game.CanTap(Video));
            return game.IsBoardPlayable;
        });
        // 14 stored, 1 for the win and 1 for the video make 16. The full picture is still the
        // stored one while level 3 is on the board; after the relaunch it has given way to picture
        // 1 with no pieces.
        Assert.Equal((3, (0, 16)), (game.Level, Progress(game)));

        game.KillAndRelaunch();
        Assert.Equal((1, 0), Progress(game.Playing()));
    }

    [Fact]
    public void The_last_picture_is_completed_and_gives_way_to_the_first_with_nothing_left_over()
    {
        using var game = Won(EveryLevel, image: 5, pieces: 15);
        game.WaitUntil(() => game.CanTap("Continue"));
        Assert.Equal(Enumerable.Repeat("camp.svg", 16), ShownPieces(game));

        var button = game.Controls.Single(control => control.Name == "Continue").Point;
        game.Tap(button);
        // The second tap hits the same point and must not skip a level: level 3 still comes next,
        // and picture 5 has wrapped round to 0.
        game.Tap(button);
        game.WaitUntil(() => game.IsBoardPlayable);
        game.SolveBoard();
        game.WaitUntil(() => game.CanTap(Video));
        Assert.Equal((3, (0, 1)), (game.Level, Progress(game)));
        Assert.Equal(["balloons.svg"], ShownPieces(game));
    }

    [Fact]
    public void Every_picture_can_be_drawn()
    {
        using var stage = new Stage();
        var image = new Image();
        stage.Show(new Node("Picture").Stretched().With(image));

        Assert.All(PuzzleRevealLayout.Pictures, sprite =>
        {
            image.Sprite = sprite;
            using var picture = stage.Engine.Renderer.Capture(18, 32);
            // A corner and the middle of the capture must differ, which a blank picture would
            // fail.
            Assert.NotEqual(picture[1, 1], picture[9, 16]);
        });
    }

    /// <summary>
    /// The record is a bare JSON member, as the braces around it are added here. The stored numbers
    /// are set before the win, which adds its piece to them.
    /// </summary>
    private static GameDriver Won(string record, int image = 0, int pieces = 0)
    {
        var game = new GameDriver($$"""{ "records": { {{record}} } }""").StartingAtLevel(2);
        game.Engine.Prefs.SetInt("puzzleRevealImage", image);
        game.Engine.Prefs.SetInt("puzzleRevealPieces", pieces);
        game.Playing().SolveBoard();
        return game;
    }

    private static (int Image, int Pieces) Progress(GameDriver game) => (game.Stored("puzzleRevealImage"), game.Stored("puzzleRevealPieces"));

    private static List<string> ShownPieces(GameDriver game) =>
    [
        .. game.Here(() => PuzzleRevealMenu.Instance!).container.FindAllInChildren<Image>()
            .Where(image => image.Node.Name == "Picture").Select(image => Path.GetFileName(image.Sprite!.Path!)),
    ];
}
