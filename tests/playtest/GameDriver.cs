namespace Brenmoor.Playtest;

/// <summary>The real game on a simulated clock, as the playtest console and the journey tests play it.</summary>
public sealed partial class GameDriver(SimulationOptions? options = null) : Simulation(new BrenmoorGame(), options)
{
    /// <summary>A game with the given text as its configuration file.</summary>
    public GameDriver(string configuration)
        : this(new SimulationOptions { Configuration = BrenmoorGame.ConfigurationSchema.Parse(configuration) })
    {
    }

    public int Scene => Math.Max(Engine.Scenes.Active.BuildIndex, 0);

    /// <summary>The run's assets.</summary>
    public Catalogue Assets => Here(() => Catalogue.Current);

    /// <summary>Reads the game's static members for this driver's run.</summary>
    public T Here<T>(Func<T> read)
    {
        Engine.MakeCurrent();
        return read();
    }

    /// <summary>Waits until start-up is over: the settings assets, the remote records and the lasting objects are in place.</summary>
    public GameDriver Booted()
    {
        WaitUntil(() => Scene >= SceneIndex.Interface);
        return this;
    }
}
