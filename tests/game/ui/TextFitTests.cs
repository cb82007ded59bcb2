/*
 * Plays the game through its main screens in one language and checks at each stop that the texts
 * fit their room, are large enough and have glyphs. Walk waits for a control, reads the screen and
 * only then taps it, so the names must follow the game's real path, each reachable from the one
 * before. One driver carries its progress through all stages.
 */
using Brenmoor.Game.Tests.Content;

namespace Brenmoor.Game.Tests.UI;

public class TextFitTests
{
    [Theory]
    [MemberData(nameof(TranslationTests.Codes), MemberType = typeof(TranslationTests))]
    public void Every_text_of_the_main_screens_fits_its_room_and_has_glyphs(string code)
    {
        var everyFeature = File.ReadAllText(ContentFolder.Locate().PathOf("config/all-features.json"));
        using var game = new GameDriver(new SimulationOptions
        {
            Language = Language.FromCode(code),
            Configuration = BrenmoorGame.ConfigurationSchema.Parse(everyFeature),
        });

        game.Playing();
        Read();

        game.Relaunch();
        game.StartingAtLevel(51);

        // Refills can take the energy to four digits.
        game.Engine.Prefs.SetInt("CurrentEnergy", 1029);
        Walk(
            "OK", "Custom levels", "Create", "Start building", "Home", "Home", "Settings", "Privacy", "Close", "No ads", "Cancel", "Energy", "Close",
            "Ranking tab", "Daily tab", "Pixel tab", "Packs tab", "Home tab", "Play");

        game.Playing().SolveBoard();
        Walk("Next", "Close");

        // The countdown runs out.
        game.Playing().Engine.Time.Scale = 100;
        // WaitUntil gives up after 20 simulated seconds, so the clock is sped up to bring the
        // countdown to its end within that.
        game.WaitUntil(() => !game.IsBoardPlayable);
        game.Engine.Time.Scale = 1;
        Walk("No thanks", "Retry");

        void Walk(params string[] controls)
        {
            foreach (var control in controls)
            {
                game.WaitUntil(() => game.CanTap(control));
                // Texts are measured after every scale above them, so a screen gets thirty more
                // frames before it is read.
                game.Wait(0.5);
                Read();
                game.Tap(control);
            }
        }

        void Read()
        {
            Assert.Empty(game.OverflowingTexts);

            // While a service's sheet holds the game's clock, a button stays as far pressed in as it had got.
            if (game.Engine.Time.Delta > 0)
            {
                Assert.Empty(game.TextsSmallerThan(30));
            }

            // The text is also the failure message, which names the sentence that lacks a glyph.
            Assert.All(game.Texts, text => Assert.True(game.Engine.Fonts.Covers(text), text));
        }
    }
}
