/*
 * Turns Win and Lose into a translated, coloured line and a clip on one sound source; callers may
 * pass the other states too, as those change nothing and leave the last line in place.
 */
namespace Game.Casino.Views;

/// <summary>Tells the player how a play ended.</summary>
public abstract class ViewGambleResult : Component
{
    public abstract void ShowResult(GambleState gambleState);
}

/// <summary>The result as a line of text and a jingle.</summary>
public sealed class TextViewGambleResult : ViewGambleResult
{
    public Label text = null!;
    public SoundSource audioSource = null!;
    public Color winColor;
    public SoundClip winAudioClip = null!;
    public Color loseColor;
    public string loseText = "";
    public SoundClip loseAudioClip = null!;

    public override void ShowResult(GambleState gambleState)
    {
        if (gambleState == GambleState.Win)
            Show("You win ".Translated() + Currency.Prize + " money!".Translated(), winColor, winAudioClip);
        else if (gambleState == GambleState.Lose)
            Show(loseText.Translated(), loseColor, loseAudioClip);
    }

    /// <summary>
    /// Takes a line that is already translated, since the prize has to be joined between two
    /// translated pieces.
    /// </summary>
    void Show(string line, Color color, SoundClip jingle)
    {
        text.ShowLocal(line);
        text.Color = color;
        audioSource.Clip = jingle;
        audioSource.Play();
    }
}
