namespace Brenmoor.Game.UI;

/// <summary>Places spinning coins when it is told to.</summary>
public class Coin3DSpawnable(Coin3D template) : Spawnable<Coin3D>(template)
{
    public override Coin3D Spawn(Vector3 localPosition)
    {
        var coin = base.Spawn(localPosition);
        coin.Node.SetScale(5);
        return coin;
    }

    protected override void WhenStarted() { }
}

/// <summary>Places a spinning coin, or two, where it stands.</summary>
public sealed class Coin3DSelfSpawn(Coin3D template) : Coin3DSpawnable(template)
{
    public bool doubleCoins;

    protected override void WhenStarted()
    {
        localPositions = doubleCoins ? [new(0, 1.5f, 0), new(0, -1.5f, 0)] : [Vector3.Zero];
        SpawnAll();
    }
}

/// <summary>Picks one arrangement of coins for each level, in turn.</summary>
public sealed class Coin3DSpawnablManager : CRMonoBehaviour
{
    public required List<Coin3DSpawnable> list;
    public Coin3DSpawnable? level1Only;

    public void DOSPAWN(int currentLevel)
    {
        HideAll();
        level1Only?.SetActive(currentLevel == 1);
        var spawner = (currentLevel == 1 ? level1Only : null) ?? SUtil.Get(list, currentLevel);
        spawner.SetActive(true);
        spawner.SpawnAll();
    }

    protected override void WhenCreated() => HideAll();

    private void HideAll() => list.ForEach(static spawner => spawner.SetActive(false));
}
