namespace Game.Economy.PowerUps;

/// <summary>A power-up that swaps the player for another character while it runs.</summary>
public sealed class GameItemPlayerChanger : GameItemPowerUp
{
    /// <summary>Metres above the feet at which the room is measured, clear of the ground.</summary>
    const float ProbeHeight = 0.05f;

    public Template NewPlayerPrefab = null!;

    /// <summary>Metres that the new character needs sideways, upwards and forwards.</summary>
    public Vector3 ModelSizeVector = new(1, 2, 1);

    public override bool CanBeEquiped => base.CanBeEquiped && (isActive || (HasRoom() && !PlayerManager.Instance.Player.Dead));

    public override void Activate()
    {
        base.Activate();
        foreach (var other in StuffManager.ActivePowerUps.OfType<GameItemPlayerChanger>().Except([this]).ToList())
            other.Deactivate();
        PlayerManager.Instance.SwitchPlayer(NewPlayerPrefab);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        PlayerManager.Instance.ResetPlayer();
    }

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs is [Template model, ..] && model == NewPlayerPrefab;

    bool HasRoom()
    {
        var body = PlayerManager.Instance.Player.Transform;
        var obstacles = PlayerManager.Instance.DefaulAnimationController.ObstaclesLayerMask;
        var origin = body.Position + Vector3.Up * ProbeHeight;
        return IsClear(origin - body.Right, body.Right, ModelSizeVector.X)
            && IsClear(origin, body.Up, ModelSizeVector.Y)
            && IsClear(origin - body.Forward, body.Forward, ModelSizeVector.Z);

        bool IsClear(Vector3 from, Vector3 direction, float length) =>
            !Casts.Ray(from, direction, out _, length, obstacles, triggers: false);
    }
}
