namespace Game.Interface.Messages;

/// <summary>
/// The short stack of coloured lines that tells the player about gains, losses and quest steps, one after another.
/// </summary>
public sealed class InGameLogManager : Component
{
    static readonly Dictionary<MessageType, (string Format, Color Color)> Presets = new()
    {
        [MessageType.Money] = ("{0} money", new(0.8f, 1, 0.8f)),
        [MessageType.HealthPack] = ("+{0}", new(1, 0.8f, 0.8f)),
        [MessageType.Item] = ("{0}", new(0.7f, 0.4f, 0.7f)),
        [MessageType.Bullets] = ("{0} ammo", new(0.8f, 0.8f, 0.8f)),
        [MessageType.QuestItem] = ("{0}", new(0.8f, 0.8f, 1)),
        [MessageType.QuestStart] = ("'{0}' starting.", new(1, 1, 0.8f)),
        [MessageType.QuestFinished] = ("'{0}' complete!", new(1, 1, 0.8f)),
        [MessageType.QuestFailed] = ("'{0}' failed!", new(1, 0, 0)),
        [MessageType.SitInCar] = ("{0}", new(1, 0.8f, 0.1f)),
        [MessageType.AddQuestTime] = ("+{0} seconds", new(1, 0.5f, 0.5f)),
        [MessageType.RadioName] = ("{0}", new(0, 0.5f, 1)),
        [MessageType.Enegry] = ("+{0} enegry", new(1, 0.5f, 1)),
        [MessageType.Experience] = ("+{0} EXP", new(0, 0.8f, 0)),
        [MessageType.Gems] = ("+{0} Gems", new(1, 1, 1)),
        [MessageType.Collect] = ("+{0}", new(1, 1, 1)),
        [MessageType.NegativeMoney] = ("{0} money", new(1, 0, 0)),
        [MessageType.BodyArmor] = ("+{0}", new(0, 0.5f, 1)),
    };

    static InGameLogManager? instance;

    /// <summary>The text of each kind of line, with "{0}" where its particular part goes. Each is a key of its own.</summary>
    public static IEnumerable<string> Formats => Presets.Values.Select(preset => preset.Format);

    /// <summary>One line, with a label somewhere in it.</summary>
    public Template<UiRect> TextSample = null!;
    public SceneObject InGameLogPanel = null!;

    /// <summary>Where every line appears. The log stands still while this is hidden.</summary>
    public UiRect StartTextPosition = null!;

    /// <summary>Reaching this count removes the oldest line, so one fewer is ever seen.</summary>
    public int MaxMessageCount = 4;

    /// <summary>Least time between two lines, in seconds of game time.</summary>
    public float StartedShowTime = 0.7f;

    /// <summary>In seconds of game time.</summary>
    public float MessageLifeTime = 3;

    readonly Queue<UiRect> messageStack = new();
    readonly Queue<(UiRect Line, float Expires)> showedMessage = new();
    float lastMessageShowedTime;

    public static InGameLogManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("InGameLogManager is not initialized");

    /// <summary>Whether a message registered now would be shown at once.</summary>
    public bool LogFree => Time.Now > lastMessageShowedTime + StartedShowTime;

    public void RegisterNewMessage(MessageType messageType, string specificString)
    {
        var (format, color) = Presets[messageType];
        var line = PoolManager.Instance.GetFromPool(TextSample);
        line.Transform.SetParent(InGameLogPanel.Transform, keepWorldPose: false);
        line.Transform.LocalScale = Vector3.One;
        var label = line.GetInChildren<Label>()!;
        label.ShowLocal(Localized(format).Replace("{0}", Localized(specificString), StringComparison.Ordinal));
        label.Color = color;
        line.Object.Active = false;
        messageStack.Enqueue(line);
    }

    /// <summary>
    /// The format and the part are translated each on its own, so that one key serves every quest title or number.
    /// Between tildes each piece is a key, and a piece without letters, such as a count, stands as it is.
    /// </summary>
    public static string Localized(string text) =>
        string.Concat(text.Split('~').Select(piece => piece.Any(char.IsLetter) ? piece.Translated() : piece));

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        while (showedMessage.TryPeek(out var oldest) && Time.Now >= oldest.Expires)
            RemoveOldest();

        if (!StartTextPosition.Object.ActiveInHierarchy)
            return;

        if (messageStack.Count > 0 && LogFree)
            Show(messageStack.Dequeue());

        if (showedMessage.Count >= MaxMessageCount)
            RemoveOldest();
    }

    void Show(UiRect line)
    {
        line.AnchoredPosition = StartTextPosition.AnchoredPosition;
        line.Object.Active = true;
        showedMessage.Enqueue((line, Time.Now + MessageLifeTime));
        lastMessageShowedTime = Time.Now;
    }

    void RemoveOldest() => PoolManager.Instance.ReturnToPool(showedMessage.Dequeue().Line.Object);
}
