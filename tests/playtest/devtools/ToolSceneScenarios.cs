/*
 * Walks through the developer scenes from the menu and tries the load test, the skin window and
 * the workbench tools. The workbench scenarios go through Run, which selects a tool by its type
 * name, clicks its operations and returns it, so that the checks can read the results from the
 * tool itself. Some tools are run again or clicked further after a check, so later expectations
 * count on what earlier clicks left behind.
 */
namespace Playtests.Devtools;

/// <summary>The list in the menu, the load test, the skins and the workbench.</summary>
static class ToolSceneScenarios
{
    [Scenario("devtools")]
    static void MenuLeadsToEveryDeveloperSceneAndBack(Playtest game)
    {
        game.StartDevelopmentBuild();
        game.StartInMenu();
        foreach (string name in new[] { "UpdateLoad", "DemoMain", "DummyDemo", "MultiplayerDemo", "SkinTest", "Workbench" })
        {
            game.Click("Developer scenes");
            game.Wait(0.3f);
            if (name == "Workbench")
                game.Shot("scene-list");
            game.Click(name);
            game.Wait(0.3f);
            Assert.Equal(name, Stage.ActiveScene.Name);

            game.Press(Key.F10);
            game.AwaitScene("Menu");
            // Leaving a scene must undo its settings: DummyDemo, for one, runs with a frame cap of
            // 60, and the menu must be back at 50 with the mouse free.
            Assert.Equal((50, false), (Time.FrameCap, Mouse.Captured));
        }

        Assert.Contains("ddd", game.LogLines);
    }

    [Scenario("devtools")]
    static void TenThousandCubesDriftAndBlink(Playtest game)
    {
        game.OpenDeveloperScene("UpdateLoad");
        var cubes = Stage.Find<Spawner>()!.m_Objects;
        Assert.Equal(10_000, cubes.Count);

        // Flag and position are copied before the single frame, because the cubes themselves
        // change during it.
        var before = cubes.ConvertAll(cube => (cube.Active, cube.Transform.Position));
        game.Frames(1);
        var pairs = cubes.Zip(before).ToList();
        Assert.InRange(pairs.Count(pair => pair.First.Active != pair.Second.Active), 80, 100);
        // A cube moves in this frame exactly if it was active before it. One that has just blinked
        // off must still have moved, and one that has just blinked on must not have moved yet.
        Assert.All(pairs, pair => Assert.Equal(pair.Second.Active, pair.First.Transform.Position != pair.Second.Position));

        game.Wait(8);
        game.Shot("update-load");
        Assert.Equal("50", game.TextOf("FrameRate"));
        // Seven frames at 29.5 a second last about 0.24 seconds, enough for the label to change,
        // and 29.5 must read as 30. With time stopped afterwards, the label must keep that figure.
        game.Frames(7, secondsEach: 1 / 29.5f);
        Assert.Equal("30", game.TextOf("FrameRate"));
        Time.Scale = 0;
        game.Wait(0.5f);
        Assert.Equal("30", game.TextOf("FrameRate"));
    }

    [Scenario("devtools")]
    static void SkinsSwitchAndWindowsMove(Playtest game)
    {
        game.OpenDeveloperScene("SkinTest");
        // The labels carry state, so each click also checks it: "Clicked 0 times" can be found
        // only before the first click, and "1920 x 1080" only once the resolution list is open.
        game.ClickOnGui("Paper", "Clicked 0 times", "Resolution: 1280 x 720", "1920 x 1080");
        var row = game.PlaceOnGui("Shadows");
        // The title bar is reached by a fixed position, so moving the window in the scene breaks
        // the drag. The row inside must then shift by exactly the same 40 and -20.
        var title = new Vector2(620, Screen.Height - 350);
        game.Drag(title, title + new Vector2(40, -20));
        game.Shot("skins");

        Assert.Equal(1, Stage.Find<SkinTest>()!.SkinIndex);
        Assert.True(game.SeesOnGui("Clicked 1 times") && game.SeesOnGui("Resolution: 1920 x 1080"));
        Assert.Equal(row + new Vector2(40, -20), game.PlaceOnGui("Shadows"));
    }

    [Scenario("devtools")]
    static void NodesBecomeRoadPointsAndHoldersFill(Playtest game)
    {
        game.OpenDeveloperScene("Workbench");
        var road = Run<CreatNodeLink>(game, "GetLinks", "SaveValueNode", "GetIndexPoint");
        // Each node must become one road point, in the same order, at the same position and with a
        // limit of 60.
        Assert.Equal(road.nodeList.Select(node => (node.Transform.Position, 60f)),
            road.m_RoadMap.m_Details.Select(point => (point.Point, point.SpeedLimit)));
        Assert.Equal(4, road.m_RoadMap.Count);

        var setuper = Run<TemplateSetuper>(game, "SetMeUp");
        Assert.Equal(["BenchCrate", "BenchCrate", "BenchBlock"],
            setuper.Holders.Select(holder => holder.Children.Single().Object.Template!.Name));
        // The second SetMeUp adds to the holders already filled, and DeleteLastCreated must take
        // away only that addition, leaving one child in each.
        game.ClickOnGui("SetMeUp", "DeleteLastCreated");
        Assert.All(setuper.Holders, holder => Assert.Equal(1, holder.ChildCount));
        game.ClickOnGui("DeleteAllCreated", "ActivateHolder");
        Assert.All(setuper.Holders, holder => Assert.Equal((0, false), (holder.ChildCount, holder.Object.Active)));
    }

    [Scenario("devtools")]
    static void EveryOtherToolWorksOnItsFixture(Playtest game)
    {
        game.OpenDeveloperScene("Workbench");

        var signals = Run<CopyPositionObject>(game, "TranformObject_3");
        // Children are paired by their order, and only the third and fourth of the six may differ
        // in position.
        Assert.Equal([true, true, false, false, true, true], signals.baseObject.Children.Zip(signals.newOBject.Children, (a, b) =>
            Vector3.Distance(a.Position, b.Position) < 0.01f));
        Assert.Equal(6, Run<CreativeTree>(game, "GetTranformTree", "InstanceTree").Parent!.ChildCount);
        Assert.Equal(["Keep", "Keep", "Keep"],
            Run<DeleteObject>(game, "deleteObject").Transform.Children.Select(child => child.Name));

        var tweaker = Run<TransformTweaker>(game, "Tweak");
        Assert.Equal(tweaker.TargetTransform!.FindDeep("Floor 3")!.Forward,
            tweaker.ChangeableTransform!.FindDeep("Floor 3")!.Forward);
        Assert.Equal(2, Run<MeshWorkshop>(game, "Clone", "ShiftUvs", "Combine", "Split").Results.ChildCount);
        var detail = Run<AddLOD>(game, "AddLOD_0");
        Assert.Same(detail.Require<Visual>(), detail.LOD!.Levels[0].Visuals[0]);

        // No operations are passed here: selecting either tool is enough to make it draw, and the
        // ball is then looked for among the debug shapes.
        Run<DrawAllBoxColliders>(game);
        Run<ColliderValueGizmo>(game);
        Assert.Contains(Stage.Find<DebugShapes>()!.GetAllInChildren<MeshVisual>(), shape =>
            shape is { Enabled: true, Mesh.Name: "Ball" });

        var layouts = Run<CopyUI>(game, "GetRectObject");
        Assert.Equal(layouts.OldUI.Select(rect => rect.SizeDelta), layouts.NewUI.Select(rect => rect.SizeDelta));
        var slots = Run<GetReference>(game, "BomBom", "MainIcon");
        Assert.Equal(slots.ListSprite.Concat(slots.listWeaponSprite),
            slots.listBack.Concat(slots.listIcon).Select(image => image.Sprite));

        Run<SnapShotForMiniMap>(game, "CreateSnapshot");
        // The match stops after the hour in the file name, so the minutes and seconds may vary.
        Assert.Contains(game.LogLines, line =>
            line.StartsWith("MapSnapshot_Workbench_1024x1024_2030-06-03_12-", StringComparison.Ordinal));
        Assert.Null(Stage.FindObject("SnapshotCamera"));

        // The list must be empty, so the Remove tool has taken itself off the object too; the
        // returned reference still leads to that object.
        Assert.Empty(Run<Remove>(game, "SetPositions", "RemoveComponet").Object.Components);
        Assert.Contains("Cleared components from object successfully: Cluttered", game.LogLines);

        // Each click moves a setting on to its next choice: "Menu" becomes "Game" and "At once"
        // becomes "In the background".
        var opener = Run<SceneOpener>(game, "Menu  ›", "At once  ›");
        Assert.Equal(("Game", "In the background", true), (opener.Scene, opener.Way, opener.Id.Length > 0));
    }

    /// <summary>
    /// The type name must be the exact label in the inspector's list, and the cast fails if another
    /// tool got selected. The two frames after the clicks let the result appear before the shot.
    /// </summary>
    static T Run<T>(Playtest game, params string[] operations) where T : Component
    {
        game.ClickOnGui(typeof(T).Name);
        var tool = (T)Stage.Find<Inspector>()!.Selected!;
        game.Wait(1);
        game.ClickOnGui(operations);
        game.Frames(2);
        game.Shot($"workbench-{typeof(T).Name}".ToLowerInvariant());
        return tool;
    }
}
