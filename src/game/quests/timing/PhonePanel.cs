namespace Game.Quests.Timing;

/// <summary>An incoming call, which rings for a while and can be answered or declined during play.</summary>
public sealed class PhonePanel : Component
{
    /// <summary>Seconds.</summary>
    public const float DefaultCallTime = 10;

    Action? answerAction;
    float timer;

    protected override void OnFrame()
    {
        if ((timer -= Time.Delta) <= 0)
            CancelCall();
    }

    public void Call(Action actionOnAnswer, float callTime)
    {
        (answerAction, timer) = (actionOnAnswer, callTime);
        Object.Active = true;
    }

    public void AnswerCall()
    {
        var action = answerAction;
        CancelCall();
        action?.Invoke();
    }

    public void CancelCall()
    {
        answerAction = null;
        Object.Active = false;
    }
}
