/*
 * Queues each request as a Motion whose closure holds the start pose read at the call, and
 * advances the queue in OnPhysicsStep until each has run its time. Where two tweens drive the same
 * property of one transform, the later-added one writes last and wins.
 */
namespace Game.Characters.Posing;

/// <summary>Moves or turns transforms over a short time, in physics steps. Nothing cancels a tween.</summary>
public sealed class Tweener : Component
{
    static Tweener? instance;

    readonly List<Motion> tweens = [];

    public static Tweener Instance => instance = instance.OrNull() ?? CameraInstance.CreateInstance<Tweener>("Tweener");

    protected override void OnCreate() => instance = this;

    public void MoveTo(Transform trans, Vector3 targetPos, float time, Action? onFinish = null)
    {
        var start = trans.Position;
        tweens.Add(new(time, progress => trans.Position = Calc.Lerp(start, targetPos, progress), onFinish));
    }

    /// <summary>Moves along a line of points from the first, at an even speed.</summary>
    public void MoveAlong(Transform trans, Vector3[] points, float time, Action? onFinish = null)
    {
        // Distance from the first point to each point, so at least two are needed. Legs of 3 and 4
        // give 0, 3, 7; halfway is 3.5, an eighth into the second leg.
        var lengths = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        tweens.Add(new(time, progress => trans.Position = Along(points, lengths, progress * lengths[^1]), onFinish));
    }

    static Vector3 Along(Vector3[] points, float[] lengths, float distance)
    {
        int leg = 1;
        while (leg < points.Length - 1 && lengths[leg] < distance)
            leg++;
        // Zero when two points coincide, which must not become a divisor.
        float span = lengths[leg] - lengths[leg - 1];
        return span <= 0 ? points[leg] : Calc.Lerp(points[leg - 1], points[leg], (distance - lengths[leg - 1]) / span);
    }

    public void RotateTo(Transform trans, Quaternion rot, float time, Action? onFinish = null)
    {
        var start = trans.Rotation;
        tweens.Add(new(time, progress => trans.Rotation = Calc.Slerp(start, rot, progress), onFinish));
    }

    protected override void OnPhysicsStep()
    {
        // Count is read afresh, so a tween added by a finish callback starts within this same
        // step.
        for (int i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].Advance())
                tweens.RemoveAt(i--);
        }
    }

    sealed class Motion(float seconds, Action<float> apply, Action? onFinish)
    {
        float elapsed;

        /// <summary>True once it has finished.</summary>
        public bool Advance()
        {
            elapsed += Time.Step;
            // The tolerance keeps rounding in the summed steps from costing an extra one. A time
            // of zero finishes at once, without dividing.
            bool finished = elapsed >= seconds - 1e-5f;
            apply(finished ? 1 : elapsed / seconds);
            if (finished)
                onFinish?.Invoke();
            return finished;
        }
    }
}
