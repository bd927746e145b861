namespace Glyphfall.Game.Frame;

/// <summary>An object that the <see cref="PoolManager"/> hands out and takes back.</summary>
public abstract class PooledBehaviour : Component
{
    public PooledObjectType Type { get; private set; }

    /// <summary>True while the object lies in the pool.</summary>
    public bool IsFree { get; internal set; }

    /// <summary>
    /// Seconds after which the object returns by itself; 0 for never. Setting it on an object that is out starts a
    /// further timed return at once.
    /// </summary>
    public float FreeTimeout
    {
        get;
        set
        {
            field = value;
            TryStartTimedReturn();
        }
    }

    public virtual void Prepare(PooledObjectType type) => Type = type;

    public virtual void SpawnFromPool()
    {
        SceneObject.SetActive(true);
        IsFree = false;
        TryStartTimedReturn();
    }

    public virtual void BeforeReturnToPool()
    {
    }

    public virtual void ReturnToPool() => SceneObject.SetActive(false);

    /// <summary>Runs once, after the pool has made the object.</summary>
    public virtual void Init()
    {
    }

    public void Free()
    {
        BeforeReturnToPool();
        ReturnToPool();
        IsFree = true;
    }

    private void TryStartTimedReturn()
    {
        if (FreeTimeout > 0 && IsActiveAndEnabled)
        {
            StartRoutine(FreeAfter(FreeTimeout));
        }
    }

    private IEnumerator<Wait> FreeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Free();
    }
}
