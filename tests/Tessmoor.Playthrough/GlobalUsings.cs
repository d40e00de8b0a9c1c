global using Tessmoor.Engine;
global using Tessmoor.Engine.Injection;
global using Tessmoor.Engine.Scenes;
global using Tessmoor.Shared.Protocol;
global using Tessmoor.Testing.Network;
