namespace Game.Casino.Entry;

/// <summary>The chooser: a strip of minigames, of which the one in the middle can be started.</summary>
public sealed class MiniGamesManager : Component
{
    static readonly Vector3 CameraPosition = GambleManager.MachinePosition with { Z = 0 };

    public UiRect scrollView = null!;
    public SnapScrolling miniGamesMenu = null!;

    /// <summary>Put away once a game starts, or Escape would reach it in the middle of a play.</summary>
    public SceneObject BackButton = null!;

    /// <summary>One for each pan.</summary>
    public GambleManager[] gambleManager = [];

    public UiRect[] miniGameButtons = [];

    (Vector3 Position, Quaternion Rotation)? cameraBefore;

    GambleManager Selected => gambleManager[miniGamesMenu.SelectedPanId];

    static Transform GameCamera => Camera.Main!.Transform;

    public void StartMiniGame()
    {
        Selected.StartMiniGame();
        SetScrollViewScale(reset: false);
        BackButton.Active = false;
        cameraBefore ??= (GameCamera.Position, GameCamera.Rotation);
        CameraManager.Instance.Enabled = false;
        GameCamera.SetPose(CameraPosition, Quaternion.Identity);
    }

    public void MakeAMove() => Selected.MakeAMove();

    public void SetScrollViewScale(bool reset) => scrollView.Transform.LocalScale = reset ? Vector3.One : Vector3.Zero;

    protected override void OnEnable()
    {
        BackButton.Active = true;
        miniGamesMenu.Enabled = true;
        miniGamesMenu.Init(miniGameButtons);
    }

    protected override void OnDisable()
    {
        SetScrollViewScale(reset: true);
        miniGamesMenu.Enabled = false;
        if (cameraBefore is not var (position, rotation) || !Camera.Main.Exists())
            return;

        cameraBefore = null;
        GameCamera.SetPose(position, rotation);
        CameraManager.Instance.Enabled = true;
    }
}
