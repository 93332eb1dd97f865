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
        ReadInput();
        while (Time.TryBeginStep())
            RunPhysicsStep();
        RunFrameCallbacks();
        RunAfterFrame();
        EndFrame();
    }

    static void RunFrozenFrame(float realSeconds)
    {
        Time.BeginFrame(realSeconds, frozen: true);
        ReadInput();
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
        Component.StartWaiting();
        HookList.PhysicsStep.Run();
        Animator.UpdateAll(inPhysicsStep: true);
        PhysicsWorld.Step(Time.Step);
        Routine.ResumeAll(RoutinePhase.PhysicsStep);
    }

    static void RunFrameCallbacks()
    {
        Component.StartWaiting();
        HookList.Frame.Run();
        DelayedCall.RunDue();
        Routine.ResumeAll(RoutinePhase.Frame);
        Animator.UpdateAll(inPhysicsStep: false);
    }

    static void RunAfterFrame()
    {
        Component.StartWaiting();
        HookList.AfterFrame.Run();
        HookList.Gui.Run();
        Routine.ResumeAll(RoutinePhase.EndOfFrame);
    }

    static void EndFrame()
    {
        Stage.DestroyDoomed();
        Stage.AdvanceLoads();
        UiSystem.LayOut();
    }
}
