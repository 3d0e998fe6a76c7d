using Brenvik.UI;

namespace Brenvik.Services;

/// <summary>Shows this build's version after the translated word for it.</summary>
public sealed class AppVersionText : UniversalText
{
    public const string Term = "AppVersion";

    protected override void OnStart()
    {
        var localisation = ServiceLocator.Get<ILocalisationManager>();
        text = $"{localisation?.GetTranslation(Term) ?? Term}: {Application.Version}";
    }
}
