global using System.Numerics;
global using Tessmoor.Engine;
global using Tessmoor.Engine.Injection;
global using Tessmoor.Engine.Scenes;
global using Tessmoor.Engine.Ui;
global using Tessmoor.Shared.Content;
global using Tessmoor.Shared.Items;
