namespace Game.Devtools.DemoActors;

/// <summary>Shambles until it is shot, then runs.</summary>
public sealed class Zombie : EnemyAI
{
    public static readonly AnimParam Speed = new("Speed"), Injured = new("Injured"), Died = new("Die");

    /// <summary>0.5 is a walk and 1 a run.</summary>
    float speed;

    /// <summary>Metres a second. The two slopes do not meet, so a zombie falters as it breaks into a run.</summary>
    public static float AgentSpeed(float speed) => speed <= 0.5f ? speed * 2 : (speed - 0.5f) * 7 + 0.5f;

    protected override void OnStart() => animator.SetBool(Injured, Rng.Chance(0.5f));

    protected override void OnFrame()
    {
        if (Dead)
            return;

        float wanted = AnimationState switch
        {
            State.Idle => 0,
            State.Run => 1,
            _ => 0.5f,
        };
        speed = Calc.Lerp(speed, wanted, 5 * Time.Delta);
        agent.Speed = AgentSpeed(speed);
        animator.SetFloat(Speed, speed);
    }

    protected override void OnDie()
    {
        base.OnDie();
        animator.SetBool(Died, true);
        ZombieHUD.Instance?.Zombies += 1;
    }
}
