using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using BrenvikDL;
using JsonMap = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Torvenna.Tests.DataLake;

/// <summary>
/// A run with the data-lake SDK whose collect and engage sides are one loopback server. Every address, https
/// included, reaches that server through the run's HTTP handler; no certificate check is switched off.
/// </summary>
internal sealed class Lake : IDisposable
{
    public const string CollectHost = "collect.test";
    public const string EngageHost = "engage.test";
    public const string EnvironmentKey = "dev-key";

    private const string DefaultEventsSent = "Sending 'clientDevice' event";

    private readonly LoopbackServer _server;
    private readonly ConcurrentQueue<LoopbackRequest> _accepted = new();
    private Func<LoopbackRequest, LoopbackReply> _answer = _ => new("");

    private Lake(Action<Catalog>? register)
    {
        _server = new(request =>
        {
            var reply = Volatile.Read(ref _answer)(request);
            if (IsCollect(request) && reply.Status is > 0 and < 400)
                _accepted.Enqueue(request);
            return reply;
        });
        var catalog = DataLakeResources.Register(new Catalog().AddScene("Lake", () => []));
        register?.Invoke(catalog);
        App = new(catalog, adjust: settings => settings with { HttpHandler = _server.CatchAll() });
    }

    public TestApp App { get; }

    public static Dravo Sdk => Dravo.Instance!;

    /// <summary>How the server answers, on a worker thread; at first with 200 and an empty body.</summary>
    public Func<LoopbackRequest, LoopbackReply> Answer
    {
        set => Volatile.Write(ref _answer, value);
    }

    public IReadOnlyList<LoopbackRequest> Requests => _server.Requests;

    public IEnumerable<LoopbackRequest> Collects => Requests.Where(IsCollect);

    public IEnumerable<LoopbackRequest> Engages => Requests.Where(request => !IsCollect(request));

    /// <summary>The names of the events that the collect side accepted, in the order they arrived.</summary>
    public IEnumerable<string> Collected =>
        _accepted.SelectMany(request =>
            ((JsonMap)JsonText.Read(request.Text)!).GetValueOrDefault("eventList") is List<object?> list
                ? list.Select(document => (string)((JsonMap)document!)["eventName"]!)
                : [(string)((JsonMap)JsonText.Read(request.Text)!)["eventName"]!]
        );

    public static ConfigurationDravo Config(string hashSecret = "") =>
        new()
        {
            environmentKeyDev = EnvironmentKey,
            collectUrl = CollectHost,
            engageUrl = EngageHost,
            hashSecret = hashSecret,
        };

    /// <summary>Runs without starting the SDK; the facade is made when first asked for.</summary>
    public static Lake Open(Action<Catalog>? register = null) => new(register);

    /// <summary>Starts the SDK on a fresh device; see <see cref="Start"/>.</summary>
    public static Lake Started(Action<Settings>? adjust = null, string hashSecret = "")
    {
        var lake = new Lake(null);
        lake.Start(adjust, hashSecret);
        return lake;
    }

    /// <summary>Starts in debug mode, without the periodic upload, and waits for the start's default events.</summary>
    public void Start(Action<Settings>? adjust = null, string hashSecret = "", string? userId = null)
    {
        Sdk.Settings.DebugMode = true;
        Sdk.Settings.BackgroundEventUpload = false;
        adjust?.Invoke(Sdk.Settings);
        var sent = App.CountLogged(DefaultEventsSent);
        Sdk.StartSDK(Config(hashSecret), userId);
        Await(() => App.CountLogged(DefaultEventsSent) > sent);
    }

    /// <summary>Fails, naming the requests received, when the condition does not hold within 20 s of frames.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string wanted = "")
    {
        try
        {
            App.AwaitUntil(condition, withinSeconds: 20);
        }
        catch (TimeoutException)
        {
            var received = Requests.Select(request =>
                $"{request.Method} {request.Headers["Host"]}{request.Target}"
            );
            throw new TimeoutException(
                $"Not within 20 s: {wanted}. Received:\n{string.Join('\n', received)}"
            );
        }
    }

    /// <summary>Uploads at once and waits for the upload to end.</summary>
    public void Upload()
    {
        Sdk.Upload();
        Await(() => !Sdk.IsUploading);
        App.Step();
    }

    public void Dispose()
    {
        App.Dispose();
        _server.Dispose();
    }

    private static bool IsCollect(LoopbackRequest request) => request.Headers["Host"] == CollectHost;
}
