/*
 * Checks the lookup of translated terms over two tables that an app loads from its catalogue. The
 * language is set once the app exists, and `Find` then searches both tables.
 */
using Brenvik.Vendors;

namespace Torvenna.Tests.Vendors;

public sealed class TranslationsTests
{
    /// <summary>
    /// French has no entry for Fire and gets the English one; Swim is in neither table and gives
    /// null. In the Hebrew row the letters are reversed, while `{0}` and `(12.5)` change places but
    /// stay readable in themselves.
    /// </summary>
    [Theory]
    [InlineData("de", "Fire", "Feuer")]
    [InlineData("fr", "Fire", "Fire!")]
    [InlineData("he", "Sail", "Sail")]
    [InlineData("en", "Swim", null)]
    [InlineData("he", "Fire", "(12.5) {0} שא")]
    [InlineData("ar", "Fire", "\ufe9e\ufef4\ufee0\ufea8\ufedf\ufe8d \ufead\ufe8e\ufee7")]
    public void A_term_is_found_in_any_table_in_drawing_order_or_else_in_English(
        string language,
        string term,
        string? text
    )
    {
        using var app = new TestApp(
            new Catalog()
                .AddRecord<TranslationTable>(
                    "Localisation/Sea",
                    """{ "terms": { "Sail": { "en": "Sail" } } }"""
                )
                .AddRecord<TranslationTable>(
                    "Localisation/Guns",
                    """{ "terms": { "Fire": { "en": "Fire!", "de": "Feuer", "he": "אש {0} (12.5)", "ar": "نار الخليج" } } }"""
                )
        );

        Translations.Language = language;

        Assert.Equal(text, Translations.Find(term));
    }
}
