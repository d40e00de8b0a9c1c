global using Tessmoor.Rooms.Client;
global using Tessmoor.Rooms.Data;
global using Tessmoor.Rooms.Hosting;
global using Tessmoor.Rooms.Transport;
global using Tessmoor.Rooms.Wire;
global using Tessmoor.Testing.Network;
