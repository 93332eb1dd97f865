namespace Game.Quests.Hints;

/// <summary>Makes a picture swell and fade in real time, to draw the eye in a paused menu.</summary>
public sealed class Pulse : Component
{
    const float BeatsPerSecond = 1.4f;

    protected override void OnFrame()
    {
        var picture = Require<Picture>();
        picture.Color = picture.Color.WithAlpha(0.7f + 0.3f * Calc.Sin(Time.Real * BeatsPerSecond * 360));
    }
}
