namespace Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of other motions. Blended clips stay in step with each other.</summary>
public abstract record Motion
{
    /// <summary>Blends the two entries nearest to the parameter's value. Entries are in rising order.</summary>
    public static Motion Blend(AnimParam by, params (float At, Motion Motion)[] entries) => new LineBlend(by, entries);

    /// <summary>Blends entries laid out on a plane by two parameters.</summary>
    public static Motion Blend(AnimParam byX, AnimParam byY, params (float X, float Y, Motion Motion)[] entries) =>
        new PlaneBlend(byX, byY, entries);

    internal abstract void Collect(Animator animator, float weight, List<WeightedClip> clips);

    sealed record LineBlend(AnimParam By, (float At, Motion Motion)[] Entries) : Motion
    {
        internal override void Collect(Animator animator, float weight, List<WeightedClip> clips)
        {
            float value = animator.GetFloat(By);
            int upper = 0;
            while (upper < Entries.Length - 1 && Entries[upper].At < value)
                upper++;

            float share = upper == 0 ? 1 : Calc.InverseLerp(Entries[upper - 1].At, Entries[upper].At, value);
            if (share < 1)
                Entries[upper - 1].Motion.Collect(animator, weight * (1 - share), clips);
            if (share > 0)
                Entries[upper].Motion.Collect(animator, weight * share, clips);
        }
    }

    sealed record PlaneBlend(AnimParam ByX, AnimParam ByY, (float X, float Y, Motion Motion)[] Entries) : Motion
    {
        internal override void Collect(Animator animator, float weight, List<WeightedClip> clips)
        {
            var point = new Vector2(animator.GetFloat(ByX), animator.GetFloat(ByY));
            Span<float> shares = stackalloc float[Entries.Length];
            float total = 0;
            for (int i = 0; i < Entries.Length; i++)
                total += shares[i] = Influence(i, point);

            for (int i = 0; i < Entries.Length; i++)
            {
                if (shares[i] > 0)
                    Entries[i].Motion.Collect(animator, weight * shares[i] / total, clips);
            }
        }

        /// <summary>An entry fades out linearly towards each of the others, and the lowest of those values counts.</summary>
        float Influence(int index, Vector2 point)
        {
            var own = new Vector2(Entries[index].X, Entries[index].Y);
            float influence = 1;
            foreach (var (x, y, _) in Entries)
            {
                var toOther = new Vector2(x, y) - own;
                if (toOther != Vector2.Zero)
                    influence = Math.Min(influence, 1 - Vector2.Dot(point - own, toOther) / toOther.LengthSquared());
            }
            return Math.Max(influence, 0);
        }
    }
}
