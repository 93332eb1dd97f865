namespace Game.Weapons.Areas;

/// <summary>The look of an area: particles that are scaled to its radius.</summary>
public sealed class AreaVFX : BaseFX
{
    /// <summary>The objects that hold the emitters.</summary>
    public SceneObject[] GameObjects = [];

    /// <summary>Scale for each metre of radius; an axis with 0 is not scaled.</summary>
    public Vector3 ScaleMultiplier = Vector3.One;

    /// <summary>The sphere to follow. Without one the effect grows by itself.</summary>
    public SphereCollider? SampleCollider;

    public float MinRadius = 1;
    public float MaxRadius = 1;
    public float GrowPerSecond;
    public bool StartFromMin = true;

    float currRadius;

    ParticleEmitter[] Emitters =>
        field ??= [.. GameObjects.Select(holder => holder.Get<ParticleEmitter>()).OfType<ParticleEmitter>()];

    public override void ActivateFX()
    {
        SetAreaRadius(SampleCollider?.Radius ?? (StartFromMin ? MinRadius : MaxRadius));
        foreach (var emitter in Emitters)
            emitter.Play();
    }

    public override void DeactivateFX()
    {
        foreach (var emitter in Emitters)
            emitter.Stop();
    }

    public void SetAreaRadius(float radius)
    {
        currRadius = radius;
        var scale = new Vector3(Scale(ScaleMultiplier.X), Scale(ScaleMultiplier.Y), Scale(ScaleMultiplier.Z));
        foreach (var emitter in Emitters)
            emitter.Transform.LocalScale = scale;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsActive)
            return;

        if (SampleCollider != null)
            SetAreaRadius(SampleCollider.Radius);
        else if (currRadius >= MinRadius && currRadius <= MaxRadius)
            SetAreaRadius(currRadius + GrowPerSecond * Time.Delta);
    }

    float Scale(float multiplier) => multiplier == 0 ? 1 : multiplier * currRadius;
}
