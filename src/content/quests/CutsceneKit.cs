namespace Content.Quests;

/// <summary>Writes cutscenes as frames of pieces. Places are measured from the object that the cutscene is put on.</summary>
public static class CutsceneKit
{
    /// <summary>Does nothing by itself: the piece places and aims the camera.</summary>
    static readonly Template<CameraMode> Tripod = new("CutsceneCamera", root => root.Add(new EmptyCameraMode()));

    /// <summary>Makes a piece on an object of its own.</summary>
    public delegate Cutscene Piece(SceneObject owner);

    /// <summary>Each frame ends with its main piece.</summary>
    public static CutsceneManager Add(SceneObject parent, string name, params Piece[][] frames)
    {
        var cutscene = parent.AddChild(name);
        return cutscene.Add(new CutsceneManager
        {
            Scenes = [.. frames.Select(pieces =>
                new CutsceneManager.Frame([.. pieces.Select(make => make(cutscene.AddChild("Piece")))]))],
        });
    }

    public static Piece Walk(Vector3 to, float speed = 0.6f) => owner =>
        owner.Add(new CutscenePlayerMoveToPoint { EndPosition = Moved(owner, to), MoveSpeed = speed, IsMainAction = true });

    public static Piece Watch(Vector3 from) => owner =>
        owner.Add(new CustscenCameraControl { CameraMode = Tripod, CameraPosition = Moved(owner, from) });

    public static Piece Fade(Color from, Color to, float seconds, bool isMain = true) => owner =>
        owner.Add(new AnimatePanel
        { StartColor = from, EndColor = to, TimeOut = seconds, Speed = 14 / (seconds * seconds), IsMainAction = isMain });

    static Transform Moved(SceneObject owner, Vector3 to)
    {
        owner.Transform.LocalPosition = to;
        return owner.Transform;
    }
}
