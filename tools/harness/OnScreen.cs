using Brenvik.GDPR;
using Torvenna.Content;
using Torvenna.Core;

namespace Torvenna.Harness;

/// <summary>What a player sees of the game that runs on this thread, whichever host steps it.</summary>
public static class OnScreen
{
    /// <summary>The texts on the screen, the hindmost first. One that merely lies behind a panel counts.</summary>
    public static List<string> Texts()
    {
        Layouts.Settle();
        return
        [
            .. Canvas
                .VisibleGraphics()
                .OfType<TextGraphic>()
                .Select(label => label.Text)
                .Where(text => text is not ""),
        ];
    }

    /// <summary>Whether any of the <see cref="Texts"/> contains this.</summary>
    public static bool Shows(string text) => Texts().Exists(shown => shown.Contains(text));

    /// <summary>The rotation of the running game.</summary>
    public static LevelStorage Levels => Scenes.Find<GlobalInstaller>()!._levelStorage;

    /// <summary>Whether a level stands at its closed gate.</summary>
    public static bool IsAtGate => Scenes.Find<UITapToPlay>() is { _tapButton.Owner.IsActive: true };

    /// <summary>True once a level's win shows, false once its loss does, and null before.</summary>
    public static bool? Won =>
        Scenes.Find<UIResultPanel>() switch
        {
            { _winPanel.IsActive: true } => true,
            { _losePanel.IsActive: true } => false,
            _ => null,
        };

    /// <summary>Whether the first start's consent popup stands in front.</summary>
    public static bool AsksForConsent => Scenes.Find<GDPRPopup>() is { IsShowing: true };
}
