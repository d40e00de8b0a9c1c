global using Microsoft.Extensions.Logging;
global using Tessmoor.Server.Accounts;
global using Tessmoor.Server.Commands;
global using Tessmoor.Server.GameRooms;
global using Tessmoor.Server.Storage;
global using Tessmoor.Shared.Protocol;
