namespace Game.City.Traffic;

/// <summary>The colours of a traffic light; the values are positions in <see cref="TrafficLight.LightAndObjects"/>.</summary>
public enum TrafficLightColor
{
    None = -1,
    Red,
    Yellow,
    Green,
}

/// <summary>The objects that are shown while one colour is on.</summary>
public sealed class LightObjects
{
    public TrafficLightColor TrafficLight;

    /// <summary>In seconds.</summary>
    public float ActiveTime;
    public List<SceneObject> Objects = [];
}

/// <summary>Runs red, yellow, green and back, in step with every other light because all read the game clock.</summary>
public sealed class TrafficLight : Component
{
    public bool RedFirst;
    public LightObjects[] LightAndObjects = [];

    float lastSignalChangeTime;
    float currentSignalLength;

    /// <summary>The sequence is running from red toward green.</summary>
    bool redPhase;

    /// <summary>Seconds of one pass in one direction.</summary>
    float cycleTime;

    public TrafficLightColor Current { get; private set; } = TrafficLightColor.None;

    public void ActivateLight(TrafficLightColor colour)
    {
        SetLightObjectsStatus(Current, false, out _);
        SetLightObjectsStatus(colour, true, out currentSignalLength);
        Current = colour;
        lastSignalChangeTime = Time.Now;
    }

    protected override void OnCreate()
    {
        // The end colours are shown twice in a row, once on each side of the turn.
        LightAndObjects[0].ActiveTime /= 2;
        LightAndObjects[^1].ActiveTime /= 2;
        foreach (var entry in LightAndObjects)
        {
            cycleTime += entry.ActiveTime;
            SetLightObjectsStatus(entry.TrafficLight, false, out _);
        }
    }

    protected override void OnEnable()
    {
        var evenCycle = MathF.Floor(Time.Now / cycleTime) % 2 == 0;
        ActivateLight(CalculateCurrentColor(Time.Now % cycleTime, evenCycle, out var remaining, out redPhase));
        currentSignalLength = remaining;
    }

    protected override void OnPhysicsStep()
    {
        if (Time.Now >= lastSignalChangeTime + currentSignalLength)
            NextSignal();
    }

    TrafficLightColor CalculateCurrentColor(float phaseTime, bool evenCycle, out float signalLength, out bool localRedPhase)
    {
        localRedPhase = evenCycle == RedFirst;
        signalLength = -phaseTime;
        var colour = TrafficLightColor.None;
        for (int i = 0; i < LightAndObjects.Length && signalLength <= 0; i++)
        {
            var entry = LightAndObjects[localRedPhase ? i : ^(i + 1)];
            colour = entry.TrafficLight;
            signalLength += entry.ActiveTime;
        }

        return colour;
    }

    void NextSignal()
    {
        var next = CalculateNextLightIndex();
        if (next >= 0 && next < LightAndObjects.Length)
        {
            ActivateLight((TrafficLightColor)next);
            return;
        }

        redPhase = !redPhase;
        lastSignalChangeTime = Time.Now;
    }

    int CalculateNextLightIndex() => (int)Current + (redPhase ? 1 : -1);

    void SetLightObjectsStatus(TrafficLightColor colour, bool activate, out float activeTime)
    {
        activeTime = 0;
        foreach (var entry in LightAndObjects)
        {
            if (entry.TrafficLight != colour)
                continue;

            activeTime = entry.ActiveTime;
            foreach (var shown in entry.Objects)
                shown.Active = activate;
        }
    }
}
