namespace Game.Weapons.Areas;

/// <summary>An area whose sphere grows or shrinks while it is active.</summary>
public class EffectGrowingArea : EffectArea
{
    /// <summary>Metres.</summary>
    public float MinRadius = 1;

    public float MaxRadius = 1;

    /// <summary>Metres a second; negative shrinks.</summary>
    public float GrowPerSecond;

    public bool StartFromMin = true;

    float currRadius;

    public override void Activate()
    {
        // First, or a reused area would gather its victims with the size it last grew to.
        SetAreaRadius(StartFromMin ? MinRadius : MaxRadius);
        base.Activate();
    }

    public void SetAreaRadius(float radius)
    {
        currRadius = radius;
        (TriggerCollider as SphereCollider)?.Radius = radius;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (IsActive && GrowPerSecond != 0 && currRadius >= MinRadius && currRadius <= MaxRadius)
            SetAreaRadius(currRadius + GrowPerSecond * Time.Delta);
    }
}
