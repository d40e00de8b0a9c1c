global using System.Numerics;
global using Tessmoor.Engine;
global using Tessmoor.Engine.Platform;
global using Tessmoor.Engine.Scenes;
global using Tessmoor.Game.Foundation.Logging;
