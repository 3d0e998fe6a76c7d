using System.Reflection;
using Brenvik.Analytics;
using Brenvik.Services;

namespace Torvenna.Tests.UI;

/// <summary>Stands in for a service with a long contract, of which a test needs one or two calls.</summary>
public class FakeService : DispatchProxy
{
    private Func<string, object?[], object?> _answer = (_, _) => null;

    /// <summary>Binds a service whose every call goes to <paramref name="answer"/>, with its name and arguments.</summary>
    public static void Bind<T>(Func<string, object?[], object?> answer)
        where T : class
    {
        var service = Create<T, FakeService>();
        ((FakeService)(object)service)._answer = answer;
        ServiceLocator.Bind(service);
    }

    /// <summary>Binds analytics and gives its custom events as they come, each as its key and content id.</summary>
    public static List<string> Analytics()
    {
        List<string> events = [];
        Bind<IAnalyticsManager>(
            (_, arguments) =>
            {
                events.Add($"{arguments[0]} {((Dictionary<string, object>)arguments[2]!)["pr_content_id"]}");
                return null;
            }
        );
        return events;
    }

    public static void UpperCaseTranslation() =>
        Bind<ILocalisationManager>((_, arguments) => ((string)arguments[0]!).ToUpperInvariant());

    protected override object? Invoke(MethodInfo? method, object?[]? arguments) =>
        _answer(method!.Name, arguments!);
}
