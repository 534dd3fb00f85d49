using System.Net.Sockets;
using Lumora.Desktop;
using Lumora.Net;
using Lumora.Parlour;

try
{
    return CommandLine.Run(args, options => options.ParlourOnly ? ServeParlour(options) : Play(options));
}
catch (Exception failure) when (failure is StartUpException or SocketException)
{
    Console.Error.WriteLine("lumora: " + failure.Message);
    return 2;
}

static PracticeParlour NewParlour(LaunchOptions options) => new(TimeProvider.System, new Random(), options.RoundSeconds);

static int ServeParlour(LaunchOptions options)
{
    using var server = new ParlourServer(NewParlour(options), options.Port, options.Api == null ? 0 : new Uri(options.Api).Port);
    Console.WriteLine($"The practice parlour is open. Play with: --host {server.Host} --port {server.GamePort} --api {server.ApiAddress}");
    Thread.Sleep(Timeout.Infinite);
    return 0;
}

static int Play(LaunchOptions options)
{
    var log = new ConsoleLog(options.Verbose);
    NativeHeap.ReturnLargeBlocks();
    Precompiler.Start(log);
    using var parlour = options.Host == null ? new ParlourServer(NewParlour(options)) : null;
    var settings = parlour == null
        ? options.ToSettings(options.Host!, options.Port, options.Api!)
        : options.ToSettings(parlour.Host, parlour.GamePort, parlour.ApiAddress);

    using var window = GameWindow.Open(log, sync: true);
    using var credentials = new SystemCredentialStore(log);
    using var audio = new SdlAudio(log);
    using var web = new HttpWeb();
    using var app = new App(
        new Platform(settings, TimeProvider.System, new Random(), new TcpConnector(), web, audio, credentials, new DesktopDevice(), log));
    GameLoop.Run(app, window, audio, log);
    return 0;
}
