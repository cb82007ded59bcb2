/*
 * Checks the visual parts around a figure: a shattering cube, a wall that bursts, upgrade
 * sparkles, skins and poses, and a photo shown in place of the figure. Each test builds its few
 * nodes on its own Stage, calls the part and lets frames pass before it looks. Most read the state
 * of the nodes; the photo test captures a picture and looks at a pixel.
 */
namespace Brenmoor.Game.Tests.Framework;

public sealed class FigureKitTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_shattered_cube_leaves_a_few_pieces_that_fly_off_and_vanish()
    {
        var cube = _stage.Add(new Node("Cube").At(0, 1).With(new MeshRenderer { Mesh = Mesh.Cube(), Materials = [new("Stone", Color.Grey)] }));

        MeshTriangulatorIO.Triangulate(cube);
        _stage.Wait(4.9);

        var pieces = _stage.Engine.Scenes.FindAll<MeshRenderer>();
        Assert.InRange(pieces.Count, 1, 8);
        // The cube's own renderer would be at distance 0, so this also shows that it is no longer
        // among those found.
        Assert.All(pieces, piece => Assert.True(Vector3.Distance(piece.Node.Position, cube.Position) > 1));
        // The pieces are still there after 4.9 seconds and gone at 5.1, which puts their life at
        // about 5.
        _stage.Wait(0.2);
        Assert.Empty(_stage.Engine.Scenes.FindAll<MeshRenderer>());
    }

    [Fact]
    public void The_chequered_wall_stands_until_it_bursts()
    {
        var wall = _stage.Add(new EndScript { cubeWhite = new("White", Color.White), cubeBlack = new("Black", Color.Black) });
        wall.DOIT();
        // The list of cubes is read only after these frames, not straight after DOIT.
        _stage.Step(2);
        var beside = wall.list.Single(cube => cube.Node.Position == Vector3.UnitX).Node;
        Assert.Equal((303, wall.cubeBlack), (wall.list.Count, beside.Get<MeshRenderer>().Materials[0]));

        // The burst starts below the wall, so the cubes are on average driven upwards, and they
        // also begin to turn.
        wall.DOExplosion(-Vector3.UnitY);
        _stage.Step(4);

        Assert.True(wall.list.Average(cube => cube.Node.Position.Y) > 0.3f);
        Assert.NotEqual(Quaternion.Identity, beside.Rotation);
    }

    /// <summary>
    /// "Offline Earnings" starts only the coin particles and "Force" only the force particles;
    /// another name is accepted and starts neither.
    /// </summary>
    [Theory]
    [InlineData("Offline Earnings", true, false)]
    [InlineData("Force", false, true)]
    [InlineData("Speed", false, false)]
    public void A_figure_sparkles_for_the_upgrades_that_it_knows(string upgrade, bool coins, bool force)
    {
        var figure = Figure();

        figure.OnUpgradeCompetence(upgrade);
        _stage.Wait(0.2);

        Assert.Equal((coins, force), (figure.particleCoinUpgrade.IsRunning, figure.particleForceUpgrade.IsRunning));
    }

    [Fact]
    public void A_figure_wears_its_skin_and_holds_a_pose()
    {
        var figure = Figure();
        // The template stands at (3, 3) with scale 2, but the worn copy is expected at the
        // figure's origin with scale 1.
        figure.UpdatePlayerSkin(new Skin("Hat") { skin = Template.Of(() => new Node("Hat").At(3, 3).Scaled(2)) }, atStart: true);
        var hat = Assert.Single(figure.Node.Children);
        // The state lasts 1 and moves the hat to a height of 4t, so a pose at 0.5 puts it at 2.
        // Were the animation still playing, the second that follows would carry it away from
        // there.
        var animator = hat.Add(new Animator { States = { ["Jump_Up"] = new(1, t => hat.At(0, 4 * t)) } });

        hat.Add(new AnimationPoseForIcon()).setAnimationFrame(animator, "Jump_Up", 0, 0.5f);
        _stage.Wait(1);

        Assert.Equal((new Vector3(0, 2, 0), Vector3.One), (hat.Position, hat.LocalScale));
    }

    [Fact]
    public void A_photo_takes_the_place_of_the_figure_until_it_is_hidden()
    {
        using var photo = new Texture(1, 1) { [0, 0] = new Color(0, 1, 0) };
        var (figure, view) = (new Image(color: new Color(1, 0, 0)), new TextureView());
        // The photo starts inactive, so showing it has to switch on its node as well as hide the
        // figure.
        _stage.Show(new Node("Photo").Stretched().With(view).Inactive(), new Node("Figure").Stretched().With(figure));
        var player = _stage.Add(new CanvasPhotoPlayer { canvas = view.Node, imagePhoto = view, _renderersToHide = [figure] });
        // Renders a small picture and returns the colour near its middle, which both stretched
        // images cover: green while the photo shows, red for the figure.
        Color Seen()
        {
            using var picture = _stage.Engine.Renderer.Capture(9, 16);
            return picture[4, 8];
        }

        player.ChangePhotoAndHide3dRenderer(photo);
        Assert.Equal(photo[0, 0], Seen());
        player.HidePhoto();
        Assert.Equal(figure.Color, Seen());
    }

    private PlayerPrefabBase Figure() => _stage.Add(new PlayerPrefabBase
    {
        particleCoinUpgrade = _stage.Add(new ParticleEmitter()),
        particleForceUpgrade = _stage.Add(new ParticleEmitter()),
    });
}
