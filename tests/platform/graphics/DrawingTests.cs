/*
 * Draws small scenes and checks the pixels that come out. Each test shows nodes on a stage of its
 * own and reads back a captured picture, through ColorAt for one point or Ink and InkBounds for a
 * shape. Positions are in screen units from the middle of the screen, where a captured pixel is 2
 * units wide, so expected edges allow for half a pixel. The backdrop is black, which lets tests
 * tell drawn from undrawn.
 */
namespace Brenmoor.Platform.Tests.Graphics;

public sealed class DrawingTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_world_is_drawn_by_layer_and_order_between_the_canvases_below_and_above_zero()
    {
        // The number is both the place from front to back and the colour, so the colour read at
        // the middle tells which node is on top.
        Image Shade(int number) => new(color: Color.Hex((uint)number));
        Node InWorld(int number, int layer, int order)
        {
            var image = Shade(number);
            (image.SortingLayer, image.SortingOrder) = (layer, order);
            return new Node("Sprite").Sized(1).With(image);
        }

        _stage.Add(new Camera());
        // Layer counts before order: layer 1 with order -9 lies over layer 0 with order 7.
        // Canvases from 0 up cover the world, and the one at -1 lies under it.
        Node[] frontToBack =
        [
            Canvas.Create("Top", 5).With(Shade(0)), Canvas.Create("Interface", 0).With(Shade(1)),
            InWorld(2, layer: 1, order: -9), InWorld(3, layer: 0, order: 7), InWorld(4, layer: 0, order: 6),
            Canvas.Create("Background", -1).With(Shade(5)),
        ];
        Array.ForEach(frontToBack, node => _stage.Add(node));

        for (var number = 0u; number < frontToBack.Length; number++)
        {
            Assert.Equal(Color.Hex(number), _stage.ColorAt(0, 0));
            // Hiding the node just seen uncovers the next one for the following round.
            frontToBack[number].SetActive(false);
        }
    }

    [Theory]
    [InlineData(Fill.FromLeft, -100, -100, -50, 100)]
    [InlineData(Fill.Radial, 0, 0, 100, 100)]
    public void A_quarter_filled_image_covers_the_right_quarter(Fill fill, float left, float bottom, float right, float top)
    {
        _stage.Show(new Node("Bar").Sized(200).With(new Image { Fill = fill, FillAmount = 0.25f }));

        // Ink gives the middles of pixels, 1 unit inside the true edge: a bar from -100 to -50 is
        // seen from -99 to -51.
        Assert.Equal(Rect.Between(new(left, bottom), new(right, top)).Inset(1), _stage.InkBounds());
    }

    /// <summary>
    /// A corner radius of 100 turns the 200 wide mask into a circle.
    /// </summary>
    [Fact]
    public void Masks_cut_and_groups_fade_only_what_is_under_them()
    {
        Node Square(float side) => new Node("Square").Sized(side).With(new Image());
        _stage.Show(
            new Node("Mask").Sized(200).With(new Mask { CornerRadius = 100 }, new CanvasGroup { Alpha = 0.5f })
                .Holding(Square(900).With(new CanvasGroup { Alpha = 0.5f })),
            Square(50).At(300, 0));

        // The two groups multiply: 0.5 times 0.5 leaves a quarter of white.
        Assert.Equal(0.25, _stage.ColorAt(0, 0).R, 0.01);
        // (90, 90) is inside the mask's square but 127 from its middle, so the round corner cuts
        // it. (0, 150) is beyond the mask though the child reaches 450. The square at 300 is under
        // neither mask nor group and stays white.
        Assert.Equal((Color.Black, Color.Black, Color.White), (_stage.ColorAt(90, 90), _stage.ColorAt(0, 150), _stage.ColorAt(300, 0)));
    }

    [Fact]
    public void A_turned_mask_cuts_along_its_own_edges()
    {
        _stage.Show(new Node("Mask").Sized(400).Turned(45).With(new Mask()).Holding(new Node("Square").Sized(900).With(new Image())));

        // Turned by 45 degrees, the mask's corners reach 283 along the axes, so (0, 250) is
        // inside, while (180, 180) is 255 out, past an edge at 200. An upright mask would give the
        // opposite at both points.
        Assert.Equal((Color.White, Color.Black), (_stage.ColorAt(0, 250), _stage.ColorAt(180, 180)));
    }

    [Fact]
    public void Only_a_change_that_can_be_seen_asks_for_a_new_picture()
    {
        var (shown, hidden) = (new Label("a"), new Label("a"));
        _stage.Show(new Node("Row").With(new RowLayout()).Holding(
            new Node("Shown").With(shown, new Button { Face = new Node("Face") }), new Node("Hidden").With(hidden, new CanvasGroup { Alpha = 0 })));
        // Clears the flag, makes the change and reads the flag after three steps, so a request
        // made a frame or two later counts too. The changes build on one another, so their order
        // matters.
        bool Redraws(Action change)
        {
            _stage.Engine.Renderer.NeedsRedraw = false;
            change();
            _stage.Step(3);
            return _stage.Engine.Renderer.NeedsRedraw;
        }

        // Setting the same text again, or new text under an opacity of 0, leaves the picture as it
        // was.
        Assert.False(Redraws(() => (shown.Text, hidden.Text) = ("a", "b")));
        Assert.True(Redraws(() => shown.Text = "b"));
        Assert.True(Redraws(() => shown.Node.Turned(5)));
        Assert.True(Redraws(() => hidden.Node.Get<CanvasGroup>().Alpha = 1));
        Assert.True(Redraws(() => shown.Node.Destroy()));
    }

    [Fact]
    public void A_tinted_icon_is_drawn_in_its_image_colour_and_opacity_at_every_size()
    {
        var icon = new Image(Sprite.Icon("third_party/phosphor/star-fill.svg"), Color.Hex(0xDD4F45));
        _stage.Show(new Node("Icon").Sized(300).With(icon));
        Color Middle() => _stage.ColorAt(0, 0);

        Assert.Equal(Color.Hex(0xDD4F45), Middle());
        icon.Color = Color.Hex(0x2E8FCF);
        Assert.Equal(Color.Hex(0x2E8FCF), Middle());
        icon.Node.Scaled(2.5f);
        Assert.Equal(Color.Hex(0x2E8FCF), Middle());
        icon.Color = Color.Hex(0x2E8FCF).WithAlpha(0.5f);
        // Half opacity over black halves each channel: 0x8F is 143, and 143 / 255 / 2 is 143 /
        // 510, about 0.28.
        Assert.Equal(0x8F / 510.0, Middle().G, 0.01);
        Assert.Equal(0xCF / 510.0, Middle().B, 0.01);
    }

    [Fact]
    public void A_turned_tinted_icon_is_its_upright_shape_turned_and_in_its_colour()
    {
        var red = Color.Hex(0xDD4F45);
        var icon = new Image(Sprite.Icon("third_party/phosphor/key-fill.svg"), red);
        _stage.Show(new Node("Icon").Sized(300).With(icon));
        var upright = _stage.Ink();
        icon.Node.Turned(33);
        // The first set takes in bright edge pixels, the second only those of the exact colour.
        var (turned, solid) = (_stage.Ink(), _stage.Ink(color => color == red));

        var turn = Matrix3x2.CreateRotation(33 * MathF.PI / 180);
        Matrix3x2.Invert(turn, out var back);
        // Turning keeps the area, so the counts must agree. The shapes are then matched both ways,
        // since one way alone would miss ink that only the other picture has. The last check
        // leaves up to 15 percent for soft edges.
        Assert.InRange(turned.Count / (double)upright.Count, 0.97, 1.03);
        Assert.InRange(Near(upright, turned, turn), 0.98, 1);
        Assert.InRange(Near(turned, upright, back), 0.98, 1);
        Assert.InRange(solid.Count / (double)turned.Count, 0.85, 1);

        // The share of the points that, moved, fall on a pixel of the others.
        static double Near(List<Vector2> points, List<Vector2> others, Matrix3x2 move)
        {
            // Units become pixel indices by halving. Floor keeps the pixels on either side of zero
            // apart: -0.5 becomes -1, where a cast would give 0.
            static (int, int) Pixel(Vector2 point) => ((int)MathF.Floor(point.X / 2), (int)MathF.Floor(point.Y / 2));
            var taken = others.Select(Pixel).ToHashSet();
            return points.Count(point => taken.Contains(Pixel(Vector2.Transform(point, move)))) / (double)points.Count;
        }
    }

    [Fact]
    public void A_turned_icon_of_more_than_filled_shapes_is_still_drawn_in_its_colour()
    {
        var blue = Color.Hex(0x2E8FCF);
        _stage.Show(new Node("Flag").Sized(300).Turned(33).With(new Image(Sprite.Icon("third_party/circle_flags/jp.svg"), blue)));

        // (140, 140) is 198 from the middle, outside the turned icon.
        Assert.Equal((blue, blue, Color.Black), (_stage.ColorAt(0, 0), _stage.ColorAt(100, 0), _stage.ColorAt(140, 140)));
    }

    [Fact]
    public void A_missing_picture_is_logged_once_and_the_rest_is_drawn()
    {
        _stage.Show(new Node("Lost").Sized(100).With(new Image(Sprite.Icon("nowhere.svg"))), new Node("Square").Sized(50).With(new Image()));

        // The lost image would cover (40, 40), so black there shows that nothing is drawn in its
        // place.
        Assert.Equal((Color.White, Color.Black), (_stage.ColorAt(0, 0), _stage.ColorAt(40, 40)));
        Assert.Contains("nowhere.svg", Assert.Single(_stage.Log.TakeErrors()));
    }

    [Fact]
    public void Particles_fly_out_and_are_gone_after_their_lifetime()
    {
        var emitter = new ParticleEmitter { Burst = 30, Speed = (400, 400), Size = (20, 20), Angle = (0, 90) };
        _stage.Show(new Node("Emitter").With(emitter));
        _stage.Wait(0.5);
        // At speed 400 a particle is 200 out after half a second, and its size of 20 spreads the
        // ink by about 10 either way; the range leaves some slack.
        Assert.All(_stage.Ink(), point => Assert.InRange(point.Length(), 185, 230));
        Assert.InRange(_stage.InkBounds().Width, 180, 240);

        _stage.Wait(0.6);
        Assert.False(emitter.IsAlive);
    }

    /// <summary>
    /// Both stages must throw the same confetti, or the comparison pixel by pixel could not hold.
    /// </summary>
    [Fact]
    public void Confetti_looks_as_the_canvas_would_draw_it_but_at_its_soft_edges_and_stays_inside_a_plain_mask()
    {
        // Padding a sprite by nothing takes its particles through the canvas, along the same outline.
        static Node Confetti(Sprite sprite) => new Node("Mask").Sized(300).With(new Mask()).Holding(new Node("Emitter").With(new ParticleEmitter
        {
            Sprite = sprite,
            Colors = [Color.Hex(0xE05A4B), Color.Hex(0x2E90D1), Color.Hex(0xF1AE2F)],
            Burst = 60,
            Speed = (100, 500),
            Lifetime = (0.6f, 1.4f),
            Size = (10, 60),
            Tumble = 1.5f,
            Drag = 1,
        }));
        static Texture Played(Stage stage, Sprite sprite)
        {
            // Two stages are alive at once, so each is made current before it draws. _stage is
            // played last, which leaves it current for the Ink call at the end.
            stage.Engine.MakeCurrent();
            stage.Show(Confetti(sprite));
            stage.Wait(0.55);
            return stage.Engine.Renderer.Capture(Screen.Width / 2, Screen.Height / 2);
        }

        using var throughCanvas = new Stage();
        using var expected = Played(throughCanvas, Sprite.Rounded(0.15f).Padded(0, 0, 0, 0));
        using var actual = Played(_stage, Sprite.Rounded(0.15f));
        var (inkExpected, inkActual, edges) = (0.0, 0.0, 0);
        for (var y = 1; y < expected.Height - 1; y++)
        {
            for (var x = 1; x < expected.Width - 1; x++)
            {
                var (want, got) = (expected[x, y], actual[x, y]);
                (inkExpected, inkActual) = (inkExpected + want.R + want.G + want.B, inkActual + got.R + got.G + got.B);
                // Looks at the 3 by 3 block around the pixel; near 0 is one corner, 4 the pixel
                // itself and 8 the opposite corner. The loops skip the border so that the block
                // stays in the picture. Flat pixels must match, while edges count only in the sum
                // of ink.
                var isFlat = Enumerable.Range(0, 9).All(near => Difference(expected[x - 1 + (near % 3), y - 1 + (near / 3)], want) < 0.01f);
                if (isFlat)
                {
                    Assert.True(Difference(want, got) < 0.01f, $"({x}, {y}) is {got} instead of {want}");
                }
                else
                {
                    edges += want == Color.Black ? 0 : 1;
                }
            }
        }

        // Two empty pictures would match as well, so enough coloured edges must have been seen.
        Assert.True(edges > 500, "some particles are still in sight");
        Assert.Equal(inkExpected, inkActual, inkExpected * 0.01);
        Assert.All(_stage.Ink(color => color != Color.Black), point => Assert.True(Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) < 150));
    }

    /// <summary>
    /// The largest gap in red, green or blue; opacity is left out.
    /// </summary>
    private static float Difference(Color a, Color b) => Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Abs(a.B - b.B));
}
