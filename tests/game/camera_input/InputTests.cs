/*
 * Follows reported keys, mouse motion and simulated touches through widgets and filters to what
 * the game reads. Tests report input first and then run frames, because widgets pass it on as
 * frames go by. Where physics matters, frames are shorter than a physics step and a StepReader
 * records what each step sees. Keys left down and a changed time scale are undone by the fixture's
 * Dispose.
 */
namespace Game.Tests.CameraInput;

/// <summary>Keys, the mouse and gestures on their way to the game.</summary>
public sealed class InputTests : RigFixture
{
    /// <summary>Five frames to a physics step.</summary>
    const float FastFrame = 0.004f;

    [Fact]
    public void TheMoveFilterLeavesOutItsOldestSample()
    {
        var filter = new InputFilter(10, 0.6f);
        filter.AddSample(1, 0);
        // Samples weigh 1, 0.6, 0.36 and so on by age. Nine of the ten weights add up to about
        // 2.475, and 1 / 2.475 = 0.404; with the tenth it would be 0.402, outside the tolerance.
        Assert.Equal(0.404f, filter.value.X, 0.001f);

        // Eight more make nine samples, which already fill the average; if the oldest place
        // counted, the result would be about 0.996.
        for (int i = 0; i < 8; i++)
            filter.AddSample(1, 0);
        Assert.Equal(1, filter.value.X, 0.0001f);
    }

    /// <summary>
    /// The rows move the tap to different points between two physics steps, since it has to survive
    /// until the next one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void AOneFrameTapReachesPhysicsOnce(int framesBefore)
    {
        var reader = Stage.ActiveScene.Add(new StepReader());
        reader.Object.Add(new KeyButton("Jump", Key.Space));
        Frames(framesBefore, FastFrame);
        // Down and up arrive with no frame between them, so reading just the key's state once a
        // frame would miss the tap.
        Keyboard.Report(Key.Space, down: true);
        Keyboard.Report(Key.Space, down: false);
        Frames(30, FastFrame);

        Assert.Equal(1, reader.NewPresses);
        Assert.InRange(reader.StepsWithSlot, 1, 2);
        Assert.False(Controls.GetButton("Jump"));
    }

    [Fact]
    public void MotionBetweenStepsAddsUp()
    {
        var reader = Stage.ActiveScene.Add(new StepReader());
        reader.Object.Add<MouseLook>();
        reader.Object.Add<CursorLocking>();
        // Gives the cursor lock time to take hold before any motion is reported.
        Frames(4);
        for (int i = 0; i < 20; i++)
        {
            Mouse.ReportMotion(Vector2.Zero, new(100, 0));
            Frames(1, FastFrame);
        }

        // Brings the motion still waiting to a physics step. The 20 reports add up to 2000, which
        // must come out as 0.5; steps that saw just the last of their five frames would reach
        // about 0.1.
        Frames(2);
        Assert.Equal(0.5f, reader.Looked, 0.0001f);
    }

    [Fact]
    public void AKeyIsDeadWhileItsWidgetIsHiddenOrTheGameIsPaused()
    {
        var widget = Stage.ActiveScene.Add(new KeyButton("Crouch", Key.C)).Object;
        Keyboard.Report(Key.C, down: true);
        Frames(1);
        Assert.True(Controls.GetButton("Crouch"));

        widget.Active = false;
        // No frame has run since the widget was hidden, so hiding it must release the button at
        // once. The key itself stays down through the rest of the test.
        Assert.False(Controls.GetButton("Crouch"));
        (widget.Active, Time.Scale) = (true, 0);
        Frames(1);
        Assert.False(Controls.GetButton("Crouch"));
    }

    [Fact]
    public void TheKeyThatAnsweredAPanelIsTheGamesAgainOnlyOnceLetGo()
    {
        Stage.ActiveScene.Add(new KeyButton("Jump", Key.Space));
        var panel = Stage.ActiveScene.Add(new Button());
        panel.Object.Add(new InputButton { Key = Key.Space, WhilePaused = true });
        int clicks = 0;
        // The click hides its own panel while Space is still down, so from the next frame on the
        // held key could reach Jump or click again.
        panel.Clicked += () => (clicks, panel.Object.Active) = (clicks + 1, false);

        Keyboard.Report(Key.Space, down: true);
        Frames(5);
        Assert.Equal(1, clicks);
        Assert.False(Controls.GetButton("Jump"));

        Keyboard.Report(Key.Space, down: false);
        Frames(2);
        Keyboard.Report(Key.Space, down: true);
        Frames(1);
        Assert.True(Controls.GetButton("Jump"));
    }

    [Fact]
    public void ATwistAcrossTheHalfTurnDoesNotJump()
    {
        var gestures = MobileControls.Instance;
        gestures.LoadLayout(MobileControls.Layout.Orbit);
        // Sends the layout through its text form first, so the gesture below also shows that a
        // saved layout still works.
        gestures.Deserialize(
            (Dictionary<string, object?>)VelmorSerializier.JSONDeserialize(
                VelmorSerializier.JSONSerialize(gestures.Serialize()))!);
        Keyboard.Report(TouchProcessor.SimulationKey, down: true);
        Mouse.Report(MouseButton.Left, down: true);
        // Seen from the centre, the pointer goes from about -0.05 to 0.05 radians. The opposite
        // direction crosses the half turn meanwhile, where a plain difference of angles would be
        // off by a full turn.
        foreach (float height in new[] { -5, 5 })
        {
            Mouse.ReportMotion(Screen.Size / 2 + new Vector2(100, height), Vector2.Zero);
            Frames(1);
        }

        // A tenth of a radian, at 20 for each.
        Assert.Equal(2, gestures.GetRotation("Rotate"), 0.01f);
    }

    sealed class StepReader : Component
    {
        public int NewPresses;
        public int StepsWithSlot;
        public float Looked;

        /// <summary>
        /// Reads in the physics step and not in the frame, because that is where a short press or a
        /// part of the motion could be lost or counted twice.
        /// </summary>
        protected override void OnPhysicsStep()
        {
            NewPresses += Controls.GetButtonDown("Jump") ? 1 : 0;
            StepsWithSlot += InputManager.Instance.GetInput(InputType.Jump, false) ? 1 : 0;
            Looked += Controls.GetAxis("Horizontal_R");
        }
    }
}
