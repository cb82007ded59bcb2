namespace Brenmoor.Game.Tests.UI;

/// <summary>An empty stage on which the settings assets are published, for trying one piece of interface by itself.</summary>
public abstract class InterfaceStage : IDisposable
{
    protected InterfaceStage() => Stage.Engine.Run(() => Assets.Publish());

    protected Stage Stage { get; } = new();

    protected Catalogue Assets
    {
        get
        {
            Stage.Engine.MakeCurrent();
            return Catalogue.Current;
        }
    }

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }
}
