global using System.Numerics;
global using Tessmoor.Engine;
global using Tessmoor.Engine.Scenes;
