global using Tessmoor.Engine.Scenes;
