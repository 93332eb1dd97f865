/*
 * Registers one message at a time with an InGameLogManager and checks the label it puts on the
 * panel. The constructor empties the stage and adds a PoolManager before Log builds a canvas with
 * a panel and a start position. A frame is run between registering and looking.
 */
namespace Game.Tests.Interface;

public sealed class MessageLogTests : IDisposable
{
    /// <summary>
    /// The label sits on a child of the line, which is why the test searches the panel's
    /// descendants.
    /// </summary>
    static readonly Template<UiRect> Line = new("TestLogLine", root =>
    {
        root.Add(new UiRect());
        root.AddChild("Text").Add(new Label());
    });

    public MessageLogTests()
    {
        Stage.Clear();
        Stage.ActiveScene.Add(new PoolManager());
    }

    public void Dispose() => Stage.Clear();

    /// <summary>
    /// Text is compared letter for letter. Experience wraps "50" as "+50 EXP", RadioName passes its
    /// detail through, and the minus of NegativeMoney is already in the detail.
    /// </summary>
    [Theory]
    [InlineData(MessageType.Experience, "50", "+50 EXP", 0, 0.8f, 0)]
    [InlineData(MessageType.Money, "120", "120 money", 0.8f, 1, 0.8f)]
    [InlineData(MessageType.NegativeMoney, "-500", "-500 money", 1, 0, 0)]
    [InlineData(MessageType.QuestFailed, "First Day", "'First Day' failed!", 1, 0, 0)]
    [InlineData(MessageType.AddQuestTime, "15", "+15 seconds", 1, 0.5f, 0.5f)]
    [InlineData(MessageType.RadioName, "Harbour FM", "Harbour FM", 0, 0.5f, 1)]
    [InlineData(MessageType.BodyArmor, "BodyArmor", "+BodyArmor", 0, 0.5f, 1)]
    [InlineData(MessageType.Item, "Harpoon", "Harpoon", 0.7f, 0.4f, 0.7f)]
    [InlineData(MessageType.Enegry, "30", "+30 enegry", 1, 0.5f, 1)]
    [InlineData(MessageType.SitInCar, "Pregunta", "Pregunta", 1, 0.8f, 0.1f)]
    public void ALineTakesItsTypesTextAndColourAsTheyStand(MessageType type, string detail, string text, float r, float g, float b)
    {
        var log = Log();

        log.RegisterNewMessage(type, detail);
        GameLoop.RunFrame(Time.Step);

        // Single also fails when the message gives no line or more than one.
        var shown = Assert.Single(log.InGameLogPanel.GetAllInChildren<Label>());
        Assert.Equal((text, new Color(r, g, b)), (shown.Text, shown.Color));
    }

    static InGameLogManager Log()
    {
        var canvas = Stage.ActiveScene.Add("Canvas");
        var panel = canvas.AddChild("Log");
        var start = canvas.AddChild("Start").Add(new UiRect());
        return canvas.Add(new InGameLogManager
        {
            TextSample = Line, InGameLogPanel = panel, StartTextPosition = start, StartedShowTime = 0,
        });
    }
}
