/*
 * Tests small interface and scene components one at a time on the inherited Stage. The usual path
 * is to put the component on a node, let the stage step so that it starts, call or raise what
 * drives it, and compare the state after a measured wait. Several tests set the time scale to zero
 * to tell real time from game time. The developer case builds a second Stage, because the
 * inherited one does not run as a development build.
 */
namespace Brenmoor.Game.Tests.UI;

public class SparePieceTests : InterfaceStage
{
    [Fact]
    public void The_last_munition_is_announced_once_for_each_filling()
    {
        var (empty, announcements) = (new CRGameEvent(), 0);
        Stage.Show(MunitionLayout.Panel(Assets, empty, out var panel).With(new CRGameEventListener(empty, () => announcements++)));

        // The number of the filling is also the total of announcements expected after it.
        foreach (var filling in (int[])[1, 2])
        {
            panel.Init(2);
            panel.DOUseOneMunition();
            Assert.Single(panel.listMunitionPooled, item => item.IsRunning);
            panel.DOUseOneMunition();
            // A use beyond the last munition must not announce again.
            panel.DOUseOneMunition();
            Assert.Equal(filling, announcements);
        }
    }

    [Fact]
    public void Hiding_an_element_that_is_still_popping_in_wins()
    {
        var (entry, isHidden) = (Stage.Add(new EntryScaleOutback { PlayOnEnable = true }), false);
        // The wait ends while the element is still growing, so two animations compete for the same
        // scale.
        Stage.Wait(0.15);

        entry.Hide(() => isHidden = true);
        Stage.Wait(1);

        Assert.Equal((Vector3.Zero, true), (entry.Node.LocalScale, isHidden));
    }

    [Fact]
    public void Real_time_particles_run_their_course_while_the_game_stands_still()
    {
        var emitter = new ParticleEmitter { Burst = 3 };
        Stage.Add(new Node("Effect").With(emitter, new SimulateDeltaTime()));
        // Game time stands still while Stage.Wait goes on, so the particles can end only if
        // SimulateDeltaTime moves them by real time.
        Stage.Engine.Time.Scale = 0;

        Stage.Wait(1.1);

        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void A_normalised_joint_shares_a_push_evenly_between_unequal_bodies()
    {
        var heavy = Stage.Add(new RigidBody { Mass = 9, UsesGravity = false });
        var light = new RigidBody { UsesGravity = false };
        Stage.Add(new Node("Light").With(light, new Joint { ConnectedBody = heavy }, new NormalizeMass()));
        Stage.Step();

        // An even split of 10 gives each body 5, whatever their masses; without the component the
        // heavy one would gain far less.
        light.Velocity = new Vector3(10, 0, 0);
        Stage.Wait(0.1);

        Assert.Equal(5, heavy.Velocity.X, 0.001f);
    }

    [Fact]
    public void Racers_move_along_their_line_and_stop_at_the_finish()
    {
        UIRaceProgression Marker() => Stage.Add(new UIRaceProgression());
        var race = Stage.Add(new UIRaceProgressionManager
        {
            totalOpponentRacerCount = new(1),
            _progressionPlayer = Marker(),
            _progressionChallengers = [Marker(), Marker()],
            _progressionPourcentPlayer = new(),
            _progressionPourcentChallengers = new(),
            refPos0 = new Node("Start").At(-100, 0),
            refPos1 = new Node("Finish").At(300, 0),
        });

        (race._progressionPourcentPlayer.value, race._progressionPourcentChallengers.value[0]) = (0.5f, 1.5f);
        // The line runs from -100 to 300. Half way is -100 + 0.5 × 400 = 100, and 1.5 would lie at
        // 500 but is held at the finish, 300.
        race.OnUpdate(true);

        Assert.Equal((100, 300), (race._progressionPlayer.localPosition.X, race._progressionChallengers[0].localPosition.X));
        // With an opponent count of 1, the second challenger's marker is switched off.
        Assert.Equal([true, false], race._progressionChallengers.Select(marker => marker.IsRunning));
    }

    [Fact]
    public void A_blinking_hint_takes_turns_between_its_two_pictures_until_it_is_put_away()
    {
        Image[] pictures = [new(), new()];
        var blink = new TutoContainer { images = [.. pictures] };
        var hint = Stage.Add(new Node("Hint").With(blink).Holding(new Node("First").With(pictures[0]), new Node("Second").With(pictures[1])));
        bool[] Shown() => [.. pictures.Select(picture => picture.Node.IsActive)];

        blink.ShowTuto();
        Assert.Equal([true, false], Shown());
        Stage.Wait(0.2);
        Assert.Equal([false, true], Shown());
        // The swap to the second picture comes with a swelling of the whole hint, which is back at
        // 1 when the first returns.
        Assert.True(hint.LocalScale.X > 1.2f);
        Stage.Wait(0.15);
        Assert.Equal([true, false], Shown());
        Assert.Equal(1, hint.LocalScale.X);

        // Switching the hint off ends the blinking, and switching it on must not resume it: half a
        // second later the first picture is still shown.
        hint.SetActive(false);
        hint.SetActive(true);
        Stage.Wait(0.5);
        Assert.Equal([true, false], Shown());
    }

    [Fact]
    public void The_big_text_pops_in_and_out_and_reports_once_after_eighty_five_hundredths_of_a_second()
    {
        var group = new CanvasGroup();
        var layer = Ui.Layer("Big text", 0).Holding(new Node("Contents").With(group).Holding(Ui.Value("", 90).Giving(out Label text)));
        var container = layer.Add(new UIPanelContainer { canvas = layer.Get<Canvas>(), canvasGroup = group });
        Stage.Show(new Node("Big event").With(new UITextBigEvent { container = container, text = text }).Holding(layer));
        var ends = 0;

        UITextBigEvent.instance!.Show("GREAT", Palette.Reward, () => ends++);
        Stage.Wait(0.25);
        Assert.Contains("GREAT", Stage.Texts);
        Assert.Equal(2.5f, layer.LocalScale.X, 0.05f);
        // The text takes no touches while it is up.
        Assert.Empty(Stage.Controls);

        // This makes 0.80 seconds in all, just before the end at 0.85; the next 0.1 passes it.
        Stage.Wait(0.55);
        Assert.Equal(0, ends);
        Stage.Wait(0.1);
        Assert.Equal((1, false), (ends, layer.IsActive));
        // A further second shows that the callback does not run twice.
        Stage.Wait(1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_fog_hangs_straight_ahead_of_the_camera_as_far_off_as_it_stood()
    {
        var camera = Stage.Add(new Camera());
        (camera.Node.Position, camera.Node.Rotation) = (new Vector3(1, 2, -3), Quaternion.CreateFromYawPitchRoll(0.6f, -0.4f, 0.2f));
        // The fog's local position has length 10, the root of 36 + 64, and this distance is kept
        // ahead of the camera. The turned and shifted parent shows that its world position plays
        // no part.
        var fog = new Node("Fog") { LocalPosition = new Vector3(6, 0, 8) }.Turned(30).With(new CameraFog());
        Stage.Add(new Node("Scenery") { LocalPosition = new Vector3(-40, 5, 0) }.Turned(70).Holding(fog));
        Stage.Step();

        Assert.Same(camera.Node, fog.Parent);
        Assert.True(Vector3.Distance(camera.ScreenToWorld(Screen.Centre, 10), fog.Position) < 0.001f);
        Assert.Equal(Quaternion.Identity, fog.LocalRotation);
    }

    [Fact]
    public void A_swelling_button_is_back_at_its_size_the_moment_it_is_switched_off_and_swells_again_when_back()
    {
        var button = Stage.Add(new Node("Button").Scaled(2).With(new ButtonAnimationScale()));
        Stage.Wait(0.15);
        // Swelling adds a tenth, from 2 to 2.2, and the button is caught between the two.
        Assert.InRange(button.LocalScale.X, 2.01f, 2.19f);

        button.SetActive(false);
        // No step runs after the switch-off, so the size must be restored within that very call.
        Assert.Equal(new Vector3(2), button.LocalScale);
        button.SetActive(true);
        Stage.Wait(0.3);
        Assert.Equal(2.2f, button.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Opening_the_settings_puts_the_theme_and_back_buttons_away_and_closing_them_brings_both_back()
    {
        CanvasGroup[] groups = [new(), new()];
        var settings = Stage.Add(new InGameSettingsController { m_ThemeButtonGroup = groups[0], m_BackButtonGroup = groups[1] });
        foreach (var group in groups)
        {
            Stage.Add(new Node("Buttons").With(group));
        }

        foreach (var isOpen in (bool[])[true, false])
        {
            // The call carries no state: the controller flips its own, so the first call means
            // open and the second closed.
            settings.OnSettingsStateChanged();
            Assert.All(groups, group => Assert.Equal((isOpen ? 0 : 1, !isOpen, !isOpen), (group.Alpha, group.Interactable, group.BlocksTouches)));
        }
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_bubble_goes_only_when_its_flag_is_off(bool? flag, bool isShown)
    {
        // With no flag assigned at all, the bubble stays.
        var bubble = new ImageBubbleActivationLogic { activationLogic = flag is { } value ? new GlobalBool(value) : null };
        Stage.Add(bubble);
        Stage.Step();

        Assert.Equal(isShown, bubble.Node.IsActive);
    }

    [Fact]
    public void Thrown_confetti_stop_where_they_are_when_a_scene_is_loaded()
    {
        Image[] images = [new(), new(), new()];
        var confetti = new ConfettiGameOver
        {
            imagesLeft = [images[0]],
            imagesRight = [.. images[1..]],
            leftTarget = new Node("Left").At(-400, 600),
            rightTarget = new Node("Right").At(400, 600),
        };
        // The confetti node survives the scene load, so its pieces can still be read afterwards.
        Stage.Show(new Node("Confetti").With(confetti, new DontDestroyMeOnLoad())
            .Holding([confetti.leftTarget, confetti.rightTarget, .. images.Select(image => new Node("Piece").Sized(20).With(image))]));

        confetti.DOAnim();
        Stage.Wait(0.4);
        Vector3[] Places() => [.. images.Select(image => image.Node.Position)];
        var (places, alphas) = (Places(), images.Select(image => image.Alpha).ToList());
        // Confirms that the pieces have left the origin, so that standing still later means
        // something.
        Assert.All(places, place => Assert.NotEqual(Vector3.Zero, place));

        Stage.Engine.Scenes.Load(0);
        Stage.Wait(1);
        // A second after the load, places and opacity are unchanged, so the load stopped the
        // animation rather than finishing it.
        Assert.Equal(places, Places());
        Assert.Equal(alphas, images.Select(image => image.Alpha));
    }

    [Fact]
    public void The_photo_panel_removes_itself_and_the_finger_marker_stays_only_for_developers()
    {
        var photo = Stage.Add(new CanvasTakePhoto());
        var finger = Stage.Add(new CanvasHandTuto { fingerTuto = new Node("Finger") });
        Stage.Step();
        // Outside development the marker also leaves no static instance behind.
        Assert.Equal((true, true, null), (photo.IsDestroyed, finger.IsDestroyed, CanvasHandTuto.instance));

        using var studio = new Stage(new SimulationOptions { IsDevelopment = true });
        var marker = new Node("Finger");
        // The marker hangs under a canvas, and its position is expected to equal that of the
        // gesture.
        studio.Add(Canvas.Create("Canvas", 0).Holding(marker)).Add(new CanvasHandTuto { fingerTuto = marker });
        studio.Step();
        Assert.False(marker.IsActive);

        studio.Engine.Run(() => CanvasHandTuto.ShowAtPosition(new Gesture(0, new Vector2(300, 700), default, default, false)));
        Assert.Equal((true, new Vector2(300, 700)), (marker.IsActive, marker.Position.XY));
        studio.Engine.Run(CanvasHandTuto.HIDE);
        Assert.False(marker.IsActive);
    }

    [Fact]
    public void A_sign_that_looks_at_the_camera_turns_its_face_to_it_wherever_either_goes()
    {
        var camera = Stage.Add(new Camera());
        camera.Node.Position = new Vector3(0, 0, -10);
        var sign = Stage.Add(new Node("Sign") { LocalPosition = new Vector3(5, 3, 2) }.With(new LookAtCamera()));

        // The two places lie on opposite sides of the sign, so a rotation set only once would fail
        // the second.
        foreach (var place in (Vector3[])[new(0, 0, -10), new(-8, 6, 30)])
        {
            camera.Node.Position = place;
            Stage.Step();
            // The face is the sign's positive Z axis, which must point along the line from sign to
            // camera.
            var facing = Vector3.Transform(Vector3.UnitZ, sign.Rotation);
            Assert.True(Vector3.Distance(Vector3.Normalize(place - sign.Position), facing) < 0.001f, $"{facing}");
        }
    }

    [Fact]
    public void The_start_up_cover_counts_the_first_two_changes_of_scene_and_fades_on_real_time_once_the_loading_page_begins()
    {
        var cover = new CanvasFixBlueBackgroundShopAtRun();
        var node = Stage.Add(new Node("Cover").With(new CanvasGroup(), cover, new DontDestroyMeOnLoad()));
        Stage.Step();
        // Three loads are made but the count stops at 2.
        for (var i = 0; i < 3; i++)
        {
            Stage.Engine.Scenes.Load(0);
            Stage.Step();
        }

        Assert.Equal(2, cover.sceneCount);
        // With game time stopped, the fade can advance only on real time: partly done after 0.1
        // seconds, and over, with the node destroyed, after 0.2.
        Stage.Engine.Time.Scale = 0;

        Stage.Engine.Run(cover.OnUILoadingAnimStart);
        Stage.Wait(0.1);
        Assert.InRange(node.Get<CanvasGroup>().Alpha, 0.1f, 0.9f);
        Stage.Wait(0.1);
        Assert.True(node.IsDestroyed);
    }

    [Theory]
    [InlineData(null, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void An_effect_is_left_out_on_an_old_device_only(bool? isOldDevice, bool isShown, bool isEnabled)
    {
        // Without a flag the effect stays visible but its component switches itself off. With a
        // flag the component stays enabled, and the node is hidden only for an old device.
        var effect = new SpecialEffect { isOldDevice = isOldDevice is { } value ? new GlobalBool(value) : null };
        Stage.Add(effect);
        Stage.Step();

        Assert.Equal((isShown, isEnabled), (effect.Node.IsActive, effect.Enabled));
    }

    [Fact]
    public void A_fading_button_stops_answering_at_once_and_is_put_away_when_it_has_faded()
    {
        var button = new FadingButton { canvasGroup = new CanvasGroup() };
        Stage.Show(new Node("Fading").Sized(300).With(button, button.canvasGroup).Holding(Ui.PrimaryButton("Go", "OK")));

        Stage.Engine.Run(button.Hide);
        // Checked without a step in between: touches end with the call, not with the fade.
        Assert.False(Stage.CanTap("Go"));
        // At 0.2 seconds the node is still fading, and by 0.35 it has been put away.
        Stage.Wait(0.2);
        Assert.True(button.Node.IsActive);
        Stage.Wait(0.15);
        Assert.False(button.Node.IsActive);

        button.Node.SetActive(true);
        // Hide left the group faded and closed to touches, so Show has to restore both at once.
        Stage.Engine.Run(button.Show);
        Assert.Equal((1, true), (button.canvasGroup.Alpha, Stage.CanTap("Go")));
    }

    [Fact]
    public void A_spinning_coin_pays_once_when_the_player_touches_it_and_again_after_it_is_put_back()
    {
        var collected = new CRGameEvent();
        var (coin, payments) = (new NewCoin3D { coinTransform = new Node("Picture"), onCollectCoinEvent = collected }, 0);
        Stage.Add(new Node("Coin").With(coin, new CRGameEventListener(collected, () => payments++)).Holding(coin.coinTransform));
        var (player, wall) = (new Node("Player") { Layer = LayersInt.PLAYER }.Add(new BoxCollider()), new Node("Wall").Add(new BoxCollider()));
        Stage.Wait(0.5);
        Assert.NotEqual(Quaternion.Identity, coin.coinTransform.Rotation);

        // The wall is not on the player layer and is ignored, the first touch by the player pays,
        // and the second finds the coin already taken.
        foreach (var other in (BoxCollider[])[wall, player, player])
        {
            coin.OnTriggerBegan(other);
        }

        Assert.Equal((1, false), (payments, coin.Node.IsActive));
        // Activating the node again makes the coin collectable again, hence the second payment.
        coin.Node.SetActive(true);
        coin.OnTriggerBegan(player);
        Assert.Equal(2, payments);
    }

    [Fact]
    public void A_turning_piece_turns_at_its_rate_in_game_time()
    {
        var turning = Stage.Add(new Rotate { speed = 2, eulerAngles = new Vector3(0, 0, 45) });
        // Speed multiplies the angles: 2 × 45 is 90 degrees in a second, with one degree of
        // tolerance for the frame steps.
        Stage.Wait(1);
        Assert.Equal(90, turning.Node.LocalEulerAngles.Z, 1);

        Stage.Engine.Time.Scale = 0;
        Stage.Wait(1);
        Assert.Equal(90, turning.Node.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void The_night_button_shows_the_moon_by_day_and_the_sun_by_night()
    {
        var (moon, sun) = (new Node("Moon"), new Node("Sun"));
        var button = new ButtonNightMode { imageNight = moon, imageSun = sun };
        Stage.Add(new Node("Night mode").With(button).Holding(moon, sun));
        Stage.Step();
        Assert.Equal((true, false), (moon.IsActive, sun.IsActive));

        // The flag is set before the handler is called; the handler brings the pictures in line
        // with it and does not flip it back.
        Stage.Engine.Run(() => ButtonNightMode.isNightMode = true);
        button.OnClickedNightMode();

        Assert.Equal((false, true, 1), (moon.IsActive, sun.IsActive, Stage.Engine.Prefs.GetInt("isNightMode")));
    }

    [Fact]
    public void A_coin_with_a_body_is_picked_by_the_first_thing_it_runs_into()
    {
        var body = new RigidBody { UsesGravity = false };
        var coin = new Coin3DPrefabWTF { rigidbody = body, boxCollider = new BoxCollider() };
        Stage.Add(new Node("Coin").With(body, coin.boxCollider, coin));
        Stage.Step();
        body.Velocity = new Vector3(0, -5, 0);
        coin.DOBounds();

        // The floor has no special layer, so unlike the spinning coin this one is taken by
        // whatever it hits. The hit also has to stop the fall.
        coin.OnCollisionBegan(new Node("Floor").Add(new BoxCollider()));
        Stage.Step();

        Assert.Equal((Vector3.One, Vector3.Zero, true, true), (coin.bounds, body.Velocity, coin.isCollected, coin.IsDestroyed));
    }

    /// <summary>
    /// Adds nothing of its own, so the test exercises Show and Hide as the base class has them.
    /// </summary>
    private sealed class FadingButton : UIButtonAbstract;
}
