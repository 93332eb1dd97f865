namespace Game.Devtools;

// Components that only mark an object for those who build the scenes. None of them runs.

/// <summary>Marks the object on which the rating prompts are tried.</summary>
public sealed class RateTest : Component;

/// <summary>Marks the root of a scene's debugging aids.</summary>
public sealed class DebugController : Component;

/// <summary>Lists the objects worth watching while the game runs.</summary>
public sealed class DebugInGame : Component
{
    public List<SceneObject> MainObj = [];
}

/// <summary>Marks a sample for comparing texture compression.</summary>
public sealed class TestCompression : Component;

/// <summary>Marks an object that only groups others.</summary>
public sealed class Namespace : Component;

/// <summary>Marks the root of a demonstration.</summary>
public sealed class Demo : Component;

/// <summary>Marks a mesh whose parts are to be separated.</summary>
public sealed class DetachMesh : Component;

/// <summary>Marks a branch whose detail levels are edited together.</summary>
public sealed class LodEditorAll : Component;

/// <summary>Marks where a search of the scene starts.</summary>
public sealed class FindObject : Component;

/// <summary>Marks a branch to be cleared of broken references.</summary>
public sealed class ToolRemoveMissing : Component;

/// <summary>Marks an empty object that should be easy to find.</summary>
public sealed class DrawGizmoOnTransform : Component;

/// <summary>Marks the holder of a level's points.</summary>
public sealed class LevelPointsDrawer : Component;

/// <summary>Marks the place of a mission's configuration.</summary>
public sealed class MissionConfigGizmo : Component;
