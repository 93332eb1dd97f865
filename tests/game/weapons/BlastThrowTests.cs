namespace Game.Tests.Weapons;

/// <summary>
/// How hard a blast throws what it reaches. The blast is at the origin with a range of 10 and a force of 1000, and
/// each target's nearest point is placed where the numbers come out round.
/// </summary>
public sealed class BlastThrowTests : IDisposable
{
    static readonly Template<Explosion> Blast = new("TestBlast", root => root.Add(new Explosion
    {
        ExplosionRange = 10,
        MaxForce = 1000,
        MaxDamage = 0,
        ChangeHumanOnRagdoll = true,
        AffectedLayerMask = LayerMask.Of(Layers.Character),
        ForceMultipliers = new() { human = 5, ragdoll = 4 },
    }));

    public BlastThrowTests()
    {
        Stage.Clear();
        Stage.ActiveScene.Add(new PoolManager());
    }

    public void Dispose() => Stage.Clear();

    public static TheoryData<Vector3, Vector3> People => new()
    {
        // Nearest point 5 m along x: half the force, 5 x 500 along x, and one unit up.
        { new(5, 0, 0), new(2500, 1, 0) },
        // 8 m behind: a fifth of the force, 5 x 200 backwards.
        { new(0, 0, -8), new(0, 1, -1000) },
        // 5 m away up a slope of 3 along and 4 up: 2500 x (0.6, 0.8, 0), plus the unit up.
        { new(3, 4, 0), new(1500, 2001, 0) },
    };

    [Theory]
    [MemberData(nameof(People))]
    public void APersonIsThrownStraightAwayFromTheBlastWithOneUnitUp(Vector3 nearest, Vector3 expected)
    {
        var person = Target(nearest, body => body.Add(new ThrownHuman()));
        person.Health.Setup(100, 100);

        SetOff();

        Assert.True(person.Canwake, "A thrown person gets up again.");
        Assert.True(Vector3.Distance(expected, person.Thrown) < 0.01f, $"{person.Thrown}");
    }

    [Theory]
    // A body lying 5 m along x: 4 x 500 along x and no lift at all, so a 10 kg bone leaves at 200 m/s.
    [InlineData(5, 0, 200, 0)]
    // 2 m below the blast: 4 x 800 straight down.
    [InlineData(0, -2, 0, -320)]
    public void ABodyOnTheGroundIsPushedAlongTheBlastAlone(float x, float y, float along, float up)
    {
        var bone = Target(new(x, y, 0), body => body.Add(new RagdollMark())).Get<Body>()!;
        (bone.Mass, bone.UseGravity) = (10, false);

        SetOff();
        GameLoop.RunFrame(Time.Step);

        Assert.True(Vector3.Distance(new(along, up, 0), bone.Velocity) < 0.01f, $"{bone.Velocity}");
    }

    static void SetOff()
    {
        var blast = PoolManager.Instance.GetFromPool(Blast);
        blast.Transform.Position = Vector3.Zero;
        blast.Init(null);
    }

    /// <summary>A small ball whose bounds come nearest the origin at the given point.</summary>
    static T Target<T>(Vector3 nearest, Func<SceneObject, T> add) where T : Component
    {
        const float radius = 0.25f;
        var centre = nearest + radius * new Vector3(Math.Sign(nearest.X), Math.Sign(nearest.Y), Math.Sign(nearest.Z));
        var holder = Stage.ActiveScene.Add("Target", centre);
        holder.Layer = Layers.Character;
        holder.Add(new Body());
        holder.Add(new SphereCollider { Radius = radius });
        return add(holder);
    }

    sealed class ThrownHuman : Human
    {
        public Vector3 Thrown;
        public bool Canwake;

        public override void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning = false) =>
            (Canwake, Thrown) = (canWakeUp, forceVector);
    }
}
