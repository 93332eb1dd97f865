/*
 * Builds burning areas out of a trigger sphere, a DamageOverTimeArea and flame particles. AddFire
 * joins these for one object and hands back the emitter, so that a caller can reshape the flames
 * afterwards. The spreading fire takes the result as it is, while the barrel puts the fire on a
 * child above its mesh and adds sound.
 */
namespace Content.Weapons;

/// <summary>Fires that hurt whoever stands in them, once a second.</summary>
public static class Fires
{
    /// <summary>What an incendiary shell leaves behind.</summary>
    public static Template<EffectArea> Spreading { get; } = new("SpreadingFire", root =>
        AddFire(root, new() { EffectDuration = 7, MinRadius = 1.5f, MaxRadius = 4.5f, GrowPerSecond = 1, DamagePerTic = 25 }));

    /// <summary>A brazier that burns for good.</summary>
    public static Template BurningBarrel { get; } = new("BurningBarrel", root =>
    {
        root.Layer = Layers.SimpleStaticObject;
        root.Add(new MeshVisual { Mesh = BarrelMesh, Material = Material.Default.Copy(), DrawDistance = 120 });
        root.Add<TransparentCollision>();
        root.Add(new CapsuleCollider { Centre = new(0, 0.45f, 0), Radius = 0.32f, Height = 0.9f });

        // AddFire sets the layer of the object that it gets, so the fire needs a child: on the
        // root it would replace the layer that the barrel's body was just given.
        var heat = root.AddChild("Heat", new(0, 0.95f, 0));
        // Equal radii leave this fire no room to grow. The flames from AddFire spread over 0.85,
        // so they are narrowed to 0.3 to fit the barrel's mouth.
        var flames = AddFire(heat, new() { MinRadius = 0.65f, MaxRadius = 0.65f, DamagePerTic = 5 });
        (flames.Area, flames.Rate, flames.Size, flames.DrawDistance) = (new(0.3f, 0, 0.3f), 30, (0.6f, 0.9f), 80);
        heat.Add(new BaseSoundController { IsInGameSound = true });
        heat.Add(new SoundSource
        {
            Clip = WeaponSounds.Burning,
            Loop = true,
            PlayOnEnable = true,
            Spatial = true,
            MaxDistance = 12,
        });
    });

    static Mesh BarrelMesh => field ??= MeshBuilder.Make("BurningBarrel", m =>
    {
        m.Paint(Palette.Brick, Finish.Satin).Cylinder(Vector3.Zero, new(0, 0.88f, 0), 0.3f, sides: 12).Paint(Palette.Charcoal);
        foreach (float height in new[] { 0.03f, 0.3f, 0.6f, 0.88f })
            m.Torus(new(0, height, 0), 0.3f, 0.02f, sides: 12, tubeSides: 4);
        m.Paint(Models.WeaponColors.Flame, Finish.Lamp).Cylinder(new(0, 0.88f, 0), new(0, 0.89f, 0), 0.27f, sides: 12);
    });

    static ParticleEmitter AddFire(SceneObject root, DamageOverTimeArea area)
    {
        root.Layer = Layers.IgnoreCasts;
        // One sphere serves both as the trigger of the damage and as the space that the visuals
        // sample, so the two start from the same shape.
        var sphere = root.Add(new SphereCollider { IsTrigger = true, Radius = area.MinRadius });
        var flames = Effects.Fire(root, 0.45f);
        (flames.Area, flames.Rate, flames.PlayOnEnable) = (new(0.85f, 0, 0.85f), 110, false);

        area.TriggerCollider = sphere;
        area.AffectedLayers = WeaponsContent.Targets;
        area.DamageType = DamageType.Explosion;
        area.VisualEffects = root.Add(new AreaVFX { GameObjects = [flames.Object], SampleCollider = sphere });
        root.Add(area);
        return flames;
    }
}
