namespace Game.Devtools.Aids;

/// <summary>Keeps the interface busy: a stream of messages, and two pictures that turn in every frame.</summary>
public sealed class TestUI : Component
{
    /// <summary>Degrees a frame.</summary>
    const float ObjectTurn = 15, CanvasTurn = 10;

    public Transform UIObject = null!;
    public Transform UIObjectOnCanvas = null!;
    public bool work, rotate, rotateCanvas;

    float timer;

    public void Work() => work = !work;

    public void Rotate() => rotate = !rotate;

    public void RotateCanvas() => rotateCanvas = !rotateCanvas;

    protected override void OnFrame()
    {
        if (timer <= 0 && work)
        {
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Gems, "100");
            timer = 1;
        }
        else
        {
            timer -= Time.Delta;
        }

        if (rotate)
            UIObject.Rotate(new(0, 0, ObjectTurn));
        if (rotateCanvas)
            UIObjectOnCanvas.Rotate(new(0, 0, CanvasTurn));
    }
}
