/*
 * Runs the game from the parsed command line, one step at a time until a quit is requested, and
 * turns a refused profile into an exit code and a window.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Tessmoor.Desktop;
using Tessmoor.Desktop.Window;
using Tessmoor.Engine.Platform;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return CommandLine.Run(args, Play);

static int Play(GameOptions options)
{
    try
    {
        using var client = new DesktopClient(options);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        client.StartGame();
        while (!client.Runtime.IsQuitRequested)
            client.Step();
        return 0;

        void Quit(PosixSignalContext signal)
        {
            // Without this the signal would end the process at once; instead the loop finishes its
            // step and the client is disposed.
            signal.Cancel = true;
            client.Runtime.RequestQuit();
        }
    }
    catch (ProfileException refusal)
    {
        var code = CommandLine.Refuse(refusal.Message);
        RefusalWindow.Show(refusal);
        return code;
    }
}
