namespace Game.Quests.Views;

/// <summary>The arrow over the player that points at the followed quest's target.</summary>
public sealed class DirectionArrow : Component
{
    /// <summary>Metres by which the arrow bobs along its length.</summary>
    const float AmpValue = 0.3f;

    public Vector3 Shift;

    /// <summary>Radians of the bob in each physics step.</summary>
    public float AnimSpeed = 0.4f;

    float animValue;
    Vector3 anchor;

    protected override void OnPhysicsStep() => animValue = (animValue + AnimSpeed) % MathF.Tau;

    protected override void OnAfterFrame()
    {
        if (GameEventManager.Instance.MarkedTarget is not { } target)
        {
            Object.Active = false;
            return;
        }

        anchor = FindAnchor();
        Transform.Position = anchor;
        Transform.LookAt(target.Position);
        Transform.Position += Transform.Forward * (MathF.Cos(animValue) * AmpValue);
    }

    Vector3 FindAnchor()
    {
        var player = PlayerInteractionsManager.Instance.Player;
        if (GameEventManager.Instance.DrivenVehicle is { } vehicle)
            return vehicle.Transform.TransformPoint(vehicle.VehicleSpecificPrefab.Prototype.ArrowPosOffset);
        if (player.GetRagdollHips() is { } hips)
            return Calc.Lerp(anchor, hips.Position + Shift, Time.Delta * 5);
        return player.Transform.Position + Shift + player.NPCShootVectorOffset;
    }
}
