namespace Game.Quests.Points;

/// <summary>Turns the token over a quest point.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, DegreesPerSecond * Time.Delta, 0));
}
