/*
 * Plays step or splash sounds at a rhythm that follows the animation's movement amounts. Footsteps
 * counts each clip down faster the quicker the body moves, and cuts to the next when the count
 * runs out.
 */
namespace Game.Characters.Humans;

public partial class Human
{
    const float SlowPace = 0.6f;
    const float SilentPace = 0.1f;

    public SoundSource AudioSource = null!;

    /// <summary>Played in turn. A clip's length sets the gait: at full speed two pass in its time.</summary>
    public SoundClip[] footsteps = [];

    public SoundClip[] SwimSplashes = [];

    float timeToClipEnd;
    int stepsTaken;

    protected virtual void Footsteps()
    {
        var sensor = animController.SurfaceSensor;
        var clips = sensor.InWater ? SwimSplashes : footsteps;
        // An empty set must stop here, because its length is a divisor below.
        if ((!sensor.AboveGround && !sensor.InWater) || clips.Length == 0)
            return;

        float pace = 2 * Math.Max(Math.Abs(animController.GetForwardAmount()), Math.Abs(animController.GetStrafeAmount()));
        // An amount of 0.3 gives 0.6, which drops to 0.15 and is still heard; 0.2 ends at 0.1 and
        // is silent.
        if (pace <= SlowPace)
            pace /= 4;
        if (pace <= SilentPace)
            return;

        if (!AudioSource.IsPlaying)
        {
            AudioSource.Clip = clips[stepsTaken % clips.Length];
            timeToClipEnd = AudioSource.Clip.Length;
            AudioSource.Play();
            return;
        }

        timeToClipEnd -= pace * Time.Delta;
        if (timeToClipEnd > 0)
            return;
        var next = clips[++stepsTaken % clips.Length];
        timeToClipEnd = next.Length;
        AudioSource.Clip = next;
        AudioSource.Play();
    }
}
