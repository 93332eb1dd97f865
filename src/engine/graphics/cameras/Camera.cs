namespace Engine.Graphics;

/// <summary>An eye on the scene. Cameras draw in rising <see cref="Depth"/>, those with a <see cref="Target"/> first.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> running = [];

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    public float NearClip = 0.3f;
    public float FarClip = 450;

    public bool Orthographic;

    /// <summary>Half the height of the view, in metres.</summary>
    public float OrthographicSize = 5;

    public float Depth;
    public LayerMask CullingMask = LayerMask.All;
    public CameraClear Clear;
    public Color Background = Color.Black;
    public RenderTexture? Target;

    /// <summary>The camera that shows this one's target behind its own view. It then draws the sky, at full sharpness.</summary>
    public Camera? ShownBy;

    /// <summary>Light for this camera alone, as in a showroom.</summary>
    public Lighting? Lighting;

    /// <summary>A material through which the finished screen is redrawn while the camera runs.</summary>
    public Material? Effect;

    /// <summary>
    /// The camera tagged <see cref="MainTag"/>, or else the first one that drew the world on screen. It stays so while switched
    /// off. Ask <c>Exists()</c> where a scene may have none.
    /// </summary>
    public static Camera Main { get; private set; } = null!;

    public static IReadOnlyList<Camera> Running => running;

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;
    public Frustum Frustum => new(ViewProjection(Aspect));

    /// <summary>World to clip space, with depth running from -1 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var view = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);
        float half = HalfHeightAt(1), depth = FarClip - NearClip;
        var projection = new Matrix4x4 { M11 = 1 / (half * aspect), M22 = 1 / half };
        if (Orthographic)
            (projection.M33, projection.M43, projection.M44) = (2 / depth, -(FarClip + NearClip) / depth, 1);
        else
            (projection.M33, projection.M43, projection.M34) = ((FarClip + NearClip) / depth, -2 * FarClip * NearClip / depth, 1);
        return view * projection;
    }

    /// <summary>Half the height of the view at a distance, in metres.</summary>
    public float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Calc.DegToRad / 2);

    public bool Sees(Bounds bounds) => Frustum.Touches(bounds);

    /// <summary>
    /// 0 to 1 from the bottom left, and z in metres ahead. Behind the camera z is negative and x and y are mirrored.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        float height = 2 * HalfHeightAt(local.Z == 0 ? 1e-6f : local.Z);
        return new(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ViewportToWorld(Vector3 point)
    {
        float height = 2 * HalfHeightAt(point.Z);
        var local = new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
        return Transform.Position + Transform.Rotation * local;
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    public Ray ViewportRay(Vector2 point)
    {
        var start = ViewportToWorld(new(point, NearClip));
        return new(start, ViewportToWorld(new(point, NearClip + 100)) - start);
    }

    protected override void OnEnable()
    {
        running.Add(this);
        if (Object.Tag == MainTag || (!Main.Exists() && Target is null && !Orthographic))
            Main = this;
    }

    protected override void OnDisable() => running.Remove(this);

    protected override void OnDestroy()
    {
        if (Main == this)
            Main = null!;
    }
}

/// <summary>What a camera does to the picture before it draws.</summary>
public enum CameraClear
{
    Sky,
    Color,

    /// <summary>Draws over the cameras before it.</summary>
    Depth,
}
