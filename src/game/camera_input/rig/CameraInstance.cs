namespace Game.CameraInput.Rig;

/// <summary>Finds or makes the camera's one-of-a-kind services under one root.</summary>
public static class CameraInstance
{
    public const string RootName = "GameCamera";

    public static SceneObject GetCameraRoot() => Stage.FindObject(RootName) ?? new SceneObject(RootName);

    public static T CreateInstance<T>(string name) where T : Component, new()
    {
        var root = GetCameraRoot();
        return root.GetInChildren<T>(includeInactive: true) ?? root.AddChild(name).Add<T>();
    }
}
