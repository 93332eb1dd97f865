global using Game.Core;
global using Game.Npc;
global using Game.Npc.Combat;
global using Game.Npc.Controllers;
global using Game.Npc.Factions;
global using Game.Npc.Status;
global using Game.Npc.Waves;
