namespace Game.Interface.Messages;

/// <summary>Lifts a line of the log out of the way of the next one, and fades it in and out.</summary>
public sealed class DriftingLine : Component
{
    const float FadeTime = 0.25f;

    /// <summary>In canvas units a second.</summary>
    public float Speed = 40;

    /// <summary>In seconds of game time.</summary>
    public float LifeTime = 3;

    public UiGroup Group = null!;

    float age;

    protected override void OnEnable()
    {
        age = 0;
        Group.Alpha = 0;
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        this.Rect.AnchoredPosition += new Vector2(0, Speed * Time.Delta);
        Group.Alpha = Math.Clamp(Math.Min(age, LifeTime - age) / FadeTime, 0, 1);
    }
}
