global using System.Numerics;
global using Longshot.Engine.Audio;
global using Longshot.Engine.Core;
global using Longshot.Engine.Inputs;
global using Longshot.Engine.Timing;
