/*
 * Checks the drawn theme as a player meets it: pictures that really paint, a loading word that
 * does not wrap, and a button that answers a tap with sound and a grey face. The pictures are
 * found by reflection and painted to small textures, while the other two tests build their parts
 * in an empty app.
 */
using System.Reflection;
using Torvenna.Content;

namespace Torvenna.Tests.Content;

public sealed class ThemeTests
{
    [Fact]
    public void Every_picture_of_the_theme_paints_something_and_the_opaque_ones_leave_no_gap()
    {
        Type[] sheets = [typeof(Icons), typeof(Panels), typeof(Branding), typeof(SunsetPoster)];
        // A picture added to one of these sheets is tested without a change here, but a public
        // static property that is not a Sprite breaks the cast below.
        var sprites = sheets.SelectMany(sheet =>
            sheet.GetProperties(BindingFlags.Public | BindingFlags.Static)
        );
        Assert.All(
            sprites.Select(sprite => (Sprite)sprite.GetValue(null)!),
            sprite =>
            {
                var alphas = sprite
                    .ToTexture(40, 40)
                    .Pixels.ToArray()
                    .Chunk(Texture.BytesPerPixel)
                    .Select(pixel => (int)pixel[3])
                    .ToList();
                // An opaque picture needs alpha above 128 in its weakest pixel; another needs more
                // than 60 of its 1,600 pixels above 32.
                Assert.True(
                    sprite.IsOpaque ? alphas.Min() > 128 : alphas.Count(alpha => alpha > 32) > 60,
                    sprite.Name
                );
            }
        );
    }

    [Fact]
    public void The_loading_screens_word_stands_on_one_line_before_any_layout()
    {
        using var app = TestApp.Empty();
        var (word, _) = LoadingScreen.Progress(out _);
        var label = word.Require<Label>();

        // At unlimited width nothing wraps, so an equal height at the word's own width means one
        // line.
        Assert.Equal(
            label.PreferredHeight(float.PositiveInfinity),
            label.PreferredHeight(word.RectTransform.Size.X)
        );
    }

    [Fact]
    public void A_button_sounds_when_it_reacts_and_is_grey_and_silent_when_disabled()
    {
        using var app = TestApp.Empty();
        Scenes.Active.Add(Ui.Canvas("Screen", 0, Ui.Button("BUY", Theme.Positive, out var buy)));
        // The first tap disables the button through its own handler, so one tap gives both the
        // sound and the grey face.
        buy.Clicked += () => buy.Interactable = false;
        app.Step();

        app.Tap(Display.Centre);
        var sound = SoundRecording.Start();
        app.RunFor(0.5);
        Assert.True(sound.Peak > 0);
        Assert.Same(Theme.Disabled.Face, ((Image)buy.Face!).ShownSprite);

        // A fresh recording keeps the first tap's sound out of the peak.
        sound = SoundRecording.Start();
        app.Tap(Display.Centre);
        app.RunFor(0.5);
        Assert.Equal(0, sound.Peak);
    }
}
