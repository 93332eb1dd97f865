namespace Game.Economy.Items;

/// <summary>How the preview room shows an item.</summary>
public sealed record PreviewVariables
{
    public Template? PreviewModel;
    public PreviewCameraPositions CameraPosition = PreviewCameraPositions.Weaponry;

    /// <summary>Metres that the camera stands back from its viewpoint.</summary>
    public float AdditionalCameraDistance;

    public PreviewDummyPositions DummyPosition = PreviewDummyPositions.Weaponry;
    public PreviewItemPositions ItemPosition;
    public Vector3 PositionOffset;
    public PreviewAnimType PreviewAnimation;
}
