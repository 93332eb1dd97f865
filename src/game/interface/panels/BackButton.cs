namespace Game.Interface.Panels;

/// <summary>
/// Lets Escape click this button while it is the one most recently shown, so that a press closes the top layer.
/// </summary>
public sealed class BackButton : Component
{
    static readonly List<Button> s_Buttons = [];
    static readonly HashSet<Button> s_Modal = [];
    static int answeredFrame = -1;

    /// <summary>
    /// An open question's answer comes before every button that is not one, even one shown after it: the pause button
    /// that comes back with the interface would otherwise take every press, and the question could never be left.
    /// </summary>
    public bool Modal;

    public Button GetButton => field ??= Get<Button>()!;

    protected override void OnEnable()
    {
        if (!s_Buttons.Contains(GetButton))
            s_Buttons.Add(GetButton);
        if (Modal)
            s_Modal.Add(GetButton);
    }

    protected override void OnDisable()
    {
        s_Buttons.Remove(GetButton);
        s_Modal.Remove(GetButton);
    }

    static Button Top => s_Modal.Count == 0 ? s_Buttons[^1] : s_Buttons.FindLast(s_Modal.Contains)!;

    protected override void OnFrame()
    {
        // A click usually uncovers the next button, which must not answer the same press.
        if (Keyboard.WasPressed(Key.Escape) && answeredFrame != Time.FrameCount && Top == GetButton)
        {
            answeredFrame = Time.FrameCount;
            GetButton.Click();
        }
    }
}
