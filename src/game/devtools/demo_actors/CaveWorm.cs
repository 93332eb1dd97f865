/*
 * The base class picks the AnimationState in its physics steps; each frame here turns that state
 * into a clip and a speed for the agent, which the base's chase then uses.
 */
namespace Game.Devtools.DemoActors;

/// <summary>A worm as tall as a person, which plays one clip for each thing it does.</summary>
public sealed class CaveWorm : EnemyAI
{
    /// <summary>Seconds.</summary>
    const float BlendTime = 0.2f;

    public AnimationClip ClipIdle = null!, ClipMove = null!, ClipAttack = null!, ClipDead = null!;

    AnimationClip? playing;

    protected override void OnFrame()
    {
        var (clip, speed) = AnimationState switch
        {
            State.Idle => (ClipIdle, 0),
            State.Attack => (ClipAttack, 0.5f),
            State.Dead => (ClipDead, 0.5f),
            _ => (ClipMove, 2),
        };
        // Covers a share of the gap each frame: from 0 towards 2 with a 0.02 s frame, the speed
        // becomes 0.2.
        agent.Speed = Calc.Lerp(agent.Speed, speed, 5 * Time.Delta);
        if (!ReferenceEquals(clip, playing))
            animator.Play((playing = clip).Name, blend: BlendTime);
    }

    protected override void OnDie()
    {
        base.OnDie();
        ZombieHUD.Instance?.Worms += 1;
    }
}
