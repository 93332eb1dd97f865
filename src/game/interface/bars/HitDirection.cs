namespace Game.Interface.Bars;

/// <summary>
/// Glows red at the edge of the screen that faces whoever has just hurt the player, so that a shot from behind the view
/// still shows where it came from.
/// </summary>
public sealed class HitDirection : Component
{
    /// <summary>The glows along the top, right, bottom and left edges: ahead of the view, to its right, behind, to its left.</summary>
    public Picture[] Edges = [];

    /// <summary>Seconds over which a glow fades.</summary>
    public float FadeTime = 1.2f;

    /// <summary>The damage, as a share of the player's health, that lights a glow fully.</summary>
    public float FullShare = 0.15f;

    /// <summary>The faintest glow that a hit gives.</summary>
    public float LeastAlpha = 0.35f;

    Player? watched;

    protected override void OnEnable()
    {
        foreach (var edge in Edges)
            edge.CrossFadeAlpha(0, 0);
    }

    protected override void OnDisable() => Watch(null);

    protected override void OnFrame()
    {
        var player = PlayerManager.Instance?.Player;
        if (player != watched)
            Watch(player.OrNull());
    }

    void Watch(Player? player)
    {
        if (watched is not null)
            watched.DamageEvent -= Show;
        watched = player;
        if (watched is not null)
            watched.DamageEvent += Show;
    }

    void Show(float damage, HitEntity? owner)
    {
        if (watched is not { } player || damage <= 0 || Edges.Length == 0 || Source(player, owner) is not { } from)
            return;

        var view = CameraManager.Instance.KelvoCamera.Transform.Forward;
        var way = from - player.Transform.Position;
        if (way.Flat.Length() < 0.5f)
            return;

        float turn = Calc.DeltaAngle(view.Heading, way.Heading);
        int edge = (int)Calc.Repeat(MathF.Round(turn / 90), 4) % Edges.Length;
        float strength = Calc.Clamp(damage / (player.Health.Max * FullShare), LeastAlpha, 1);
        var glow = Edges[edge];
        glow.CrossFadeAlpha(MathF.Max(glow.FadeAlpha, strength), 0);
        glow.CrossFadeAlpha(0, FadeTime);
    }

    /// <summary>Where the hit came from: the one who dealt it, or the centre of a blast that nobody set off.</summary>
    static Vector3? Source(Player player, HitEntity? owner)
    {
        if (owner.Exists() && owner.Faction != Faction.Player)
            return owner.Transform.Position;
        if (owner is null && player.LastDamageType == DamageType.Explosion && player.LastHitVector != Vector3.Zero)
            return player.Transform.Position - player.LastHitVector.Normalized;
        return null;
    }
}
