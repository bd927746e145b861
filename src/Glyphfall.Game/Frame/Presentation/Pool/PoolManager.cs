namespace Glyphfall.Game.Frame;

/// <summary>
/// Reuses copies of templates in place of making and destroying them. Every level load takes them all back.
/// </summary>
public sealed class PoolManager : ManagedSingleton<PoolManager>
{
    private readonly OrderedDictionary<Template, List<PooledBehaviour>> _pooledObjects = [];

    private Container _diContainer = null!;
    private LevelFlowController _levelFlowController = null!;

    public PoolSettings PoolSettings { get; private set; } = null!;

    [Inject]
    public void Construct(Container container, PoolSettings poolSettings, LevelFlowController levelFlowController)
    {
        _diContainer = container;
        PoolSettings = poolSettings;
        _levelFlowController = levelFlowController;
    }

    /// <summary>Hands out the oldest free copy, or a new one.</summary>
    public T Get<T>(Template template, Vector2 position, float rotation, SceneObject? parent = null)
        where T : PooledBehaviour => (T)HandOut(template, copy => copy.IsFree, position, rotation, parent);

    /// <summary>Hands out that very copy, free or not; a new one when the pool does not hold it.</summary>
    public T GetSpecific<T>(
        Template template, PooledBehaviour objectInPool, Vector2 position, float rotation, SceneObject? parent = null)
        where T : PooledBehaviour => (T)HandOut(template, copy => copy == objectInPool, position, rotation, parent);

    /// <summary>Makes copies ahead of need, unless the template has been used before.</summary>
    public void Prepare(Template template, PooledObjectType type, int count)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!_pooledObjects.ContainsKey(template))
        {
            _pooledObjects[template] = [.. Enumerable.Range(0, count).Select(_ => Make(template, type))];
        }
    }

    public void FreeObject(PooledBehaviour instance) => instance.Free();

    public void Free(Template template) => CopiesOf(template).ForEach(FreeObject);

    public void FreeAll() => _pooledObjects.Keys.Do(Free);

    public void DestroyAll(Template template)
    {
        CopiesOf(template).ForEach(copy => copy.SceneObject.Destroy());
        _pooledObjects.Remove(template);
    }

    protected override void Init()
    {
        base.Init();
        _levelFlowController.Loaded += LevelFlowController_Loaded;
    }

    protected override void DeInit()
    {
        base.DeInit();
        _levelFlowController.Loaded -= LevelFlowController_Loaded;
    }

    private void LevelFlowController_Loaded() => FreeAll();

    private PooledBehaviour HandOut(
        Template template, Predicate<PooledBehaviour> isWanted, Vector2 position, float rotation, SceneObject? parent)
    {
        Prepare(template, PooledObjectType.FreeOnBattleEnd, 1);
        var copies = CopiesOf(template);
        var copy = copies.Find(isWanted);
        if (copy is null)
        {
            copy = Make(template, PooledObjectType.FreeOnBattleEnd);
            copies.Add(copy);
        }

        if (parent.Exists())
        {
            copy.SceneObject.Reparent(parent);
        }

        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SpawnFromPool();
        return copy;
    }

    private List<PooledBehaviour> CopiesOf(Template template)
    {
        // A copy that was handed out under a foreign parent dies with that parent.
        var copies = _pooledObjects.GetValueOrDefault(template) ?? [];
        copies.RemoveAll(copy => copy.IsDestroyed);
        return copies;
    }

    private PooledBehaviour Make(Template template, PooledObjectType type)
    {
        var copy = _diContainer.Place(template.Build(), SceneObject).Get<PooledBehaviour>();
        copy.Prepare(type);
        copy.Init();
        copy.Free();
        return copy;
    }
}
