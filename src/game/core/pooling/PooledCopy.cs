namespace Game.Core.Pooling;

/// <summary>One copy of a template, with what the pool remembers about its present use.</summary>
internal sealed class PooledCopy(SceneObject item, PoolConfig pool)
{
    readonly List<PoolEvent> beforeReturn = [];

    public SceneObject Item => item;

    public PoolConfig Pool => pool;

    public List<IInitable> Initables { get; } = item.GetAll<IInitable>();

    /// <summary>Counts the takes, so that a delayed return can tell its own use from a later one.</summary>
    public int Use { get; set; }

    /// <summary>Seconds after the scene load at which the copy was taken.</summary>
    public float TakenAt { get; set; }

    public bool IsReturning { get; set; }

    public void AddBeforeReturn(PoolEvent callback)
    {
        if (!beforeReturn.Contains(callback))
            beforeReturn.Add(callback);
    }

    /// <summary>Last added first. The callbacks hold for one use only.</summary>
    public void RunBeforeReturn()
    {
        for (int i = beforeReturn.Count - 1; i >= 0; i--)
        {
            try
            {
                beforeReturn[i](item);
            }
            catch (Exception error)
            {
                Log.Error($"{error.Message}\n{error.StackTrace}");
            }
        }
    }

    public void ForgetCallbacks() => beforeReturn.Clear();
}
