namespace Brenmoor.Game.Framework;

/// <summary>Places pooled copies of a template at fixed spots under its node.</summary>
public class Spawnable<T>(T template) : CRMonoBehaviour
    where T : PooledPrefabMonobehavior
{
    public List<Vector3> localPositions = [];

    /// <summary>What the last <see cref="SpawnAll"/> placed.</summary>
    public List<T> spawnedList = [];

    public virtual void SpawnAll() => spawnedList = localPositions.ConvertAll(Spawn);

    public virtual void MainSceneWillBeReloaded() => DespawnAll();

    public virtual void CRGameEvent_MainSceneWillBeReloaded() => DespawnAll();

    public virtual T Spawn(Vector3 localPosition)
    {
        var instance = template.GetPooledInstance<T>(Node, worldPositionStay: true);
        instance.localPosition = localPosition;
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Returns every copy of the template, those that other spawners placed too.</summary>
    public virtual void DespawnAll() => template.DespawnAll();

    protected override void WhenCreated() => template.InitPool(CRPoolManager.instance?.Node);

    protected override void WhenStarted() => SpawnAll();
}
