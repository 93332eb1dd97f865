/*
 * Drives one frame from input to layout. RunFrame opens the clock and the cost counters, reads
 * input, takes as many physics steps as Time allows, then runs the frame callbacks, the
 * after-frame callbacks and the clean-up. Each FrameCosts.Mark charges a stage with the time since
 * the mark before it, so moving a call across a mark moves its cost too. Component.StartWaiting
 * comes before each round of callbacks, so that newly enabled components get OnStart first.
 */
namespace Engine.Scenes;

/// <summary>
/// The order of everything in a frame. The window and the tests both drive the game through <see cref="RunFrame"/>.
/// </summary>
public static class GameLoop
{
    /// <summary>While set, frames run only this and the pointer. The game stands still without its time scale changing.</summary>
    public static Action? FrozenFor { get; set; }

    public static void RunFrame(float realSeconds)
    {
        if (FrozenFor is not null)
        {
            RunFrozenFrame(realSeconds);
            return;
        }

        Time.BeginFrame(realSeconds);
        FrameCosts.BeginFrame();
        ReadInput();
        FrameCosts.Mark(FrameStage.Input);
        while (Time.TryBeginStep())
            RunPhysicsStep();
        RunFrameCallbacks();
        RunAfterFrame();
        EndFrame();
    }

    static void RunFrozenFrame(float realSeconds)
    {
        // FrameCosts is not reset or marked here, so its stage times remain those of the last full
        // frame. Doomed objects and scene loads also wait, as EndFrame is not reached.
        Time.BeginFrame(realSeconds, frozen: true);
        ReadInput();
        // Input reading can still run OnStart callbacks, and one may clear FrozenFor; Guard
        // accepts the null.
        Log.Guard(FrozenFor);
        UiSystem.LayOut();
    }

    static void ReadInput()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Component.StartWaiting();
        UiPointer.BeginFrame();
    }

    static void RunPhysicsStep()
    {
        FrameCosts.CountStep();
        Component.StartWaiting();
        HookList.PhysicsStep.Run();
        FrameCosts.Mark(FrameStage.StepCallbacks);
        Animator.UpdateAll(inPhysicsStep: true);
        FrameCosts.Mark(FrameStage.StepAnimators);
        PhysicsWorld.Step(Time.Step);
        Routine.ResumeAll(RoutinePhase.PhysicsStep);
        FrameCosts.Mark(FrameStage.StepRoutines);
    }

    static void RunFrameCallbacks()
    {
        Component.StartWaiting();
        HookList.Frame.Run();
        FrameCosts.Mark(FrameStage.FrameCallbacks);
        DelayedCall.RunDue();
        FrameCosts.Mark(FrameStage.DelayedCalls);
        Routine.ResumeAll(RoutinePhase.Frame);
        FrameCosts.Mark(FrameStage.FrameRoutines);
        Animator.UpdateAll(inPhysicsStep: false);
        FrameCosts.Mark(FrameStage.FrameAnimators);
    }

    static void RunAfterFrame()
    {
        Component.StartWaiting();
        HookList.AfterFrame.Run();
        FrameCosts.Mark(FrameStage.AfterFrame);
        HookList.Gui.Run();
        Routine.ResumeAll(RoutinePhase.EndOfFrame);
        // This stage also takes in the end-of-frame routines resumed just above.
        FrameCosts.Mark(FrameStage.Gui);
    }

    static void EndFrame()
    {
        // Destruction comes after all callbacks and routines of the frame, and before layout,
        // which then works on what is left.
        Stage.DestroyDoomed();
        Stage.AdvanceLoads();
        UiSystem.LayOut();
        FrameCosts.Mark(FrameStage.EndOfFrame);
    }
}
