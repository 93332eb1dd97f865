/*
 * Builds the shot objects that the bosses' weapons launch: a ground smash, a heavy rocket and a
 * volley of small shells. Both missiles come from one builder, which hangs a model, a blast and a
 * warning ring under the root and hands all three to a RocketShot. The volley carries no missile
 * itself; it gives the shell template to its ring shot.
 */
using Content.Quests.Models;

namespace Content.Quests.Bosses;

/// <summary>What the bosses fire.</summary>
static class BossShots
{
    public static readonly Template<ShotWeapon> Slam = new("BossSlam", root =>
    {
        root.Add(new SmashShot { m_Damage = 35, dmgType = DamageType.MeleeHit });
        Effects.Dust(root, 8);
        Effects.Ripple(root, 10, MarkerModels.Amber);
    });

    public static readonly Template<ShotWeapon> Rocket = Missile("BossRocket", damage: 300, radius: 5, speed: 8, arc: 4, size: 1);
    static readonly Template<ShotWeapon> Shell = Missile("BossShell", damage: 30, radius: 2.5f, speed: 12, arc: 7, size: 0.6f);

    public static readonly Template<ShotWeapon> Volley =
        new("BossVolley", root => root.Add(new LaserRingShot { ShotTemplate = Shell, m_MaxLifeTime = 4 }));

    static Mesh RocketMesh => field ??= MeshBuilder.Make("BossRocket", m => m
        .Paint(Palette.OffWhite, Finish.Paint).Cylinder(new(0, 0, -0.5f), new(0, 0, 0.3f), 0.16f)
        .Paint(MarkerModels.Red, Finish.Paint).Cylinder(new(0, 0, 0.3f), new(0, 0, 0.7f), 0.16f, 0.01f)
        .Box(new(0, 0, -0.42f), new(0.62f, 0.03f, 0.26f)).Box(new(0, 0, -0.42f), new(0.03f, 0.62f, 0.26f))
        .Paint(MarkerModels.Amber, Finish.Lamp).Cylinder(new(0, 0, -0.5f), new(0, 0, -1.1f), 0.13f, 0.01f));

    static Template<ShotWeapon> Missile(string name, float damage, float radius, float speed, float arc, float size) =>
        new(name, root =>
    {
        var model = root.AddChild("Model");
        model.Transform.LocalScale = new Vector3(size);
        model.Add(new MeshVisual { Mesh = RocketMesh });
        Effects.Smoke(model, size, Palette.OffWhite).Rate = 40;

        var blast = root.AddChild("Blast");
        // Switched off before its sound is added, so that PlayOnEnable waits until the blast is
        // switched on.
        blast.Active = false;
        Effects.Explosion(blast, radius * 1.3f);
        blast.Add(new SoundSource { Clip = QuestSounds.Blast, PlayOnEnable = true, Spatial = true, MinDistance = 12 });

        var warning = root.AddChild("Warning");
        // The ring mesh has an outer radius of about 1, so this scale draws it at the explosion
        // radius.
        warning.Transform.LocalScale = new Vector3(radius, 0.6f, radius);
        warning.Add(new MeshVisual
        { Mesh = MarkerModels.Ring, Material = Materials.Flat, Tint = MarkerModels.Red, CastsShadows = false });

        // The height curve is half a sine wave in 13 keys, 15 degrees apart. With arc 4 it gives 0
        // at step 0, 2 at step 2, 4 at step 6 and 0 again at step 12.
        root.Add(new RocketShot
        {
            m_Damage = damage,
            m_ExplosionRadius = radius,
            m_FlySpeed = speed,
            m_MaxLifeTime = 9,
            dmgType = DamageType.Explosion,
            m_Model = model,
            m_Explotion = blast,
            Warning = warning,
            m_Yoffset = new Curve([.. Enumerable.Range(0, 13).Select(step => (step / 12f, arc * Calc.Sin(step * 15)))]),
        });
    });
}
