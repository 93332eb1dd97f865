/*
 * Each physics step picks one course: a corpse waits to be cleared, a monster without living prey
 * idles, one within AttackDistance bites, and one further off chases. The choice is published as
 * AnimationState, which a subclass reads to animate and to set the agent's speed. The agent only
 * supplies the way; the body is moved by its velocity. A static count of corpses, shared by all
 * monsters, limits how many stay.
 */
namespace Game.Devtools.DemoActors;

/// <summary>A monster of the demonstration, which walks up to the hero and bites.</summary>
public abstract class EnemyAI : HitEntity
{
    const float BiteDamage = 10;

    /// <summary>Corpses beyond this many are cleared once they are older than <see cref="CorpseTime"/> seconds.</summary>
    const int KeptCorpses = 10;

    const float CorpseTime = 5;

    /// <summary>Seconds between searches for a path.</summary>
    const float RepathTime = 0.3f;

    /// <summary>The share of a turn that is made in a second.</summary>
    const float TurnRate = 10;

    public enum State
    {
        Idle,
        Walk,
        Run,
        Attack,
        Dead,
    }

    /// <summary>Metres.</summary>
    public float AttackDistance = 2;

    /// <summary>Seconds between bites.</summary>
    public float AttackTimeout = 1;

    protected NavAgent agent = null!;
    protected Animator animator = null!;

    /// <summary>
    /// Raised in OnDie and lowered in OnDestroy for the dead alone, so the two must stay paired.
    /// </summary>
    static int corpses;

    readonly PositionFilter direction = new(10, 1);
    Body body = null!;
    HitEntity? prey;
    bool aggressive;
    float sinceBite;
    /// <summary>
    /// Starts full, so the first step of a chase searches for a path at once.
    /// </summary>
    float sinceRepath = RepathTime;
    float diedAt;

    public State AnimationState { get; private set; }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0)
    {
        // Nothing here clears this, so one hit turns every later chase from Walk to Run.
        aggressive = true;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (agent, animator, body) = (Require<NavAgent>(), Require<Animator>(), Require<Body>());
        // Sought only at creation, so the hero must already be in the scene.
        prey = Stage.Find<DemoGunner>();
        Initialization();
    }

    protected override void OnPhysicsStep()
    {
        if (Dead)
        {
            // Relies on OnDestroy lowering the count at once: of 12 old corpses two go, and the
            // next finds 10 and stays.
            if (Time.Now - diedAt > CorpseTime && corpses > KeptCorpses)
                Object.DestroyNow();
            return;
        }

        // Keeps the fall but drops last step's walking, which Chase adds again; otherwise the
        // speed would pile up.
        body.Velocity = Vector3.Up * body.Velocity.Y;
        if (prey is not { Dead: false })
            (AnimationState, sinceBite) = (State.Idle, 0);
        else if (Vector3.Distance(prey.Transform.Position, Transform.Position) <= AttackDistance)
            Attack(prey);
        else
            Chase(prey.Transform.Position);
    }

    protected override void OnDie()
    {
        base.OnDie();
        (AnimationState, diedAt) = (State.Dead, Time.Now);
        body.Velocity = Vector3.Zero;
        // Kinematic, the corpse stays where it died, though its collider no longer holds it up.
        body.IsKinematic = true;
        MainCollider!.Enabled = agent.Enabled = false;
        corpses++;
    }

    protected override void OnDestroy()
    {
        if (Dead)
            corpses--;
    }

    void Attack(HitEntity victim)
    {
        AnimationState = State.Attack;
        TurnTo(victim.Transform.Position - Transform.Position);
        sinceBite += Time.Step;
        if (sinceBite < AttackTimeout)
            return;

        // Carries the excess over to keep the rhythm: 1.01 against a timeout of 1 leaves 0.01. The
        // first bite also waits a full timeout.
        sinceBite -= AttackTimeout;
        victim.OnHit(DamageType.Bullet, this, BiteDamage, Transform.Position + Transform.Forward + Vector3.Up / 2,
            Transform.Forward);
    }

    void Chase(Vector3 goal)
    {
        AnimationState = aggressive ? State.Run : State.Walk;
        sinceRepath += Time.Step;
        if (sinceRepath >= RepathTime)
        {
            sinceRepath = 0;
            agent.SetDestination(goal);
        }

        // Height is dropped before normalising, so a slope does not slow the walk.
        direction.AddSample((agent.SteeringTarget - Transform.Position).Flat.Normalized);
        body.Velocity += direction.value * agent.Speed;
        TurnTo(direction.value);
    }

    void TurnTo(Vector3 way)
    {
        // With no level direction there is nothing to face, so the rotation stays. Otherwise a
        // 0.02 s step makes a fifth of the remaining turn.
        if (way.Flat != Vector3.Zero)
            Transform.Rotation = Calc.Slerp(Transform.Rotation, Quaternion.Look(way.Flat), TurnRate * Time.Step);
    }
}
