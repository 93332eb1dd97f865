namespace Game.Interface.Widgets;

/// <summary>Lets the player turn a model by dragging its collider sideways.</summary>
public sealed class Roate3D : Component
{
    /// <summary>Degrees a pixel.</summary>
    public float speedRotate = 0.5f;

    /// <summary>The camera through which the model is seen; the main one when left empty.</summary>
    public Camera? View;

    Vector2 lastPosition;
    bool isPress;

    protected override void OnDisable() => isPress = false;

    protected override void OnFrame()
    {
        if ((View ?? Camera.Main) is not { } camera)
            return;

        if (isPress && Transform.Up.Y >= 0)
        {
            var delta = new Vector3((Mouse.Position - lastPosition) * speedRotate, 0);
            Transform.RotateAround(Transform.Position, Transform.Up, -Vector3.Dot(delta, camera.Transform.Right));
        }

        lastPosition = Mouse.Position;
        isPress = Mouse.IsDown(MouseButton.Left) && (isPress || (Mouse.WasPressed(MouseButton.Left) && IsPointedAt(camera)));
    }

    bool IsPointedAt(Camera camera)
    {
        var ray = camera.ScreenRay(Mouse.Position);
        return !Mouse.Captured
            && !UiPointer.IsOverUi && Casts.Ray(ray.Origin, ray.Direction, out var hit) && hit.Collider.Object == Object;
    }
}
