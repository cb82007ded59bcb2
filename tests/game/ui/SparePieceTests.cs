namespace Brenmoor.Game.Tests.UI;

public class SparePieceTests : InterfaceStage
{
    [Fact]
    public void The_last_munition_is_announced_once_for_each_filling()
    {
        var (empty, announcements) = (new CRGameEvent(), 0);
        Stage.Show(MunitionLayout.Panel(Assets, empty, out var panel).With(new CRGameEventListener(empty, () => announcements++)));

        foreach (var filling in (int[])[1, 2])
        {
            panel.Init(2);
            panel.DOUseOneMunition();
            Assert.Single(panel.listMunitionPooled, item => item.IsRunning);
            panel.DOUseOneMunition();
            panel.DOUseOneMunition();
            Assert.Equal(filling, announcements);
        }
    }

    [Fact]
    public void Hiding_an_element_that_is_still_popping_in_wins()
    {
        var (entry, isHidden) = (Stage.Add(new EntryScaleOutback { PlayOnEnable = true }), false);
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
        race.OnUpdate(true);

        Assert.Equal((100, 300), (race._progressionPlayer.localPosition.X, race._progressionChallengers[0].localPosition.X));
        Assert.Equal([true, false], race._progressionChallengers.Select(marker => marker.IsRunning));
    }
}
