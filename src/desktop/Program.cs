using Content.Scenes;
using Desktop.Window;

using var window = new GameWindow();
App.SystemLanguage = UserLanguage.Find();
App.Start(App.UserFolder("port-meridian"), seed: Environment.TickCount);
WarmUp.IsWanted = true;
SceneList.RegisterAll();
Stage.Load(SceneList.First);
new WindowLoop(window).Run();
