namespace Game.Interface.Panels;

/// <summary>
/// Lets Escape click this button while it is the one most recently shown, so that a press closes the top layer.
/// </summary>
public sealed class BackButton : Component
{
    static readonly List<Button> s_Buttons = [];
    static int answeredFrame = -1;

    public Button GetButton => field ??= Get<Button>()!;

    protected override void OnEnable()
    {
        if (!s_Buttons.Contains(GetButton))
            s_Buttons.Add(GetButton);
    }

    protected override void OnDisable() => s_Buttons.Remove(GetButton);

    protected override void OnFrame()
    {
        // A click usually uncovers the next button, which must not answer the same press.
        if (Keyboard.WasPressed(Key.Escape) && answeredFrame != Time.FrameCount && s_Buttons[^1] == GetButton)
        {
            answeredFrame = Time.FrameCount;
            GetButton.Click();
        }
    }
}
