namespace Game.Interface.Effects;

/// <summary>One frame of a flip book, and the real seconds for which it shows.</summary>
public readonly record struct GifImage(Sprite Frame, float Delay);

/// <summary>Plays a flip book on a picture, round and round.</summary>
public sealed class GifAnimator : Component
{
    public Picture m_TargetImage = null!;
    public GifImage[] m_Images = [];

    protected override void OnEnable() => StartRoutine(Cycle());

    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            foreach (var image in m_Images)
            {
                m_TargetImage.Sprite = image.Frame;
                yield return Wait.RealSeconds(image.Delay);
            }
            yield return Wait.NextFrame;
        }
    }
}
