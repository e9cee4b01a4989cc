// The game's subsystems refer to each other constantly; every game namespace is in scope everywhere.
global using Longshot.Game.Foundation;
global using Longshot.Game.Lobby;
global using Longshot.Game.Services;
global using Longshot.Game.Versus;
global using Longshot.Game.Match;
global using Longshot.Game.Content;
global using Longshot.Engine.Core;
global using Longshot.Engine.Storage;
global using Longshot.Engine.Assets;
global using Longshot.Engine.Platform;
global using Longshot.Engine.Rendering;
global using System.Numerics;
global using Longshot.Engine.Timing;
global using Longshot.Engine.Inputs;
global using Longshot.Engine.Audio;
global using Longshot.Engine.Collisions;
global using Longshot.Engine.UI;
