namespace Game.Npc.Controllers;

/// <summary>The trigger in front of a calm walker, who waits while anything is in it and a little longer.</summary>
public sealed class DummyNPCSensor : Component
{
    /// <summary>Seconds.</summary>
    const float WaitAfterBlock = 1;

    float counter;

    public bool CanMove => counter <= 0;

    protected override void OnEnable() => counter = 0;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsTrigger)
            counter = WaitAfterBlock;
    }

    protected override void OnFrame()
    {
        if (counter > 0)
            counter -= Time.Delta;
    }
}
