using Content.Scenes;

App.Start(App.UserFolder("port-meridian"), seed: Environment.TickCount);
SceneList.RegisterAll();
Stage.Load(SceneList.First);
GameLoop.RunFrame(Time.Step);
App.ShutDown();
