/*
 * Checks the translated texts as data and the choice of language in the running game. FaultsIn
 * compares a translation with the English and yields readable faults; it is used on the real texts
 * and, with made-up ones, is tested itself. The other tests set the language through the device,
 * the settings screen or Localization, and read what is shown.
 */
using System.Text.RegularExpressions;

namespace Strelvora.Tests;

public class TranslationTests
{
    [Fact]
    public void Every_translation_has_the_terms_and_placeholders_of_the_English()
    {
        Dictionary<string, string> english = Texts.Read(Localization.English);
        // The folder name is the language code: "Texts/de/menu" would give "de". Single then fails
        // if a folder belongs to no known language, or to more than one.
        string[] folders = [.. DataFiles.In("Texts/").Select(path => path.Split('/')[1]).Distinct()];
        string[] faults =
        [
            .. from code in folders
               from fault in FaultsIn(Texts.Read(Texts.Languages.Single(language => language.Code == code).Name), english)
               select $"{code}: {fault}",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_notices_gaps_leftovers_and_changed_placeholders() => Assert.Equal(
        ["gap is missing", "blank is missing", "lost has other placeholders", "old is not an English term"],
        FaultsIn(
            new() { ["blank"] = " ", ["lost"] = "{0}", ["swapped"] = "{1} {0}", ["old"] = "x" },
            new() { ["gap"] = "x", ["blank"] = "x", ["lost"] = "{0} {1}", ["swapped"] = "{0} {1}" }));

    [Theory]
    [InlineData("de-AT", "German")]
    [InlineData("zh_CN", "Chinese")]
    [InlineData("fi", "English")]
    public void The_first_language_is_the_systems_and_the_players_choice_is_kept(string system, string first)
    {
        var options = new TestOptions();
        // Only the device's language differs between the cases: a regional code falls back to its
        // language, with either separator, and an unsupported one to English.
        using var game = new TestGame(options with { Device = options.Device with { Language = system } });
        Assert.Equal(first, Localization.Language);

        game.Click("settings");
        game.Click("Dropdown");
        game.Seconds(0.5f);
        game.Click("Русский");
        Assert.Contains(Texts.Read("Russian").GetValueOrDefault("settings", "Settings"), game.ShownTexts());
        // The device still reports its old language after the relaunch, so Russian can only come
        // from the kept choice.
        game.Relaunch();
        Assert.Equal("Russian", Localization.Language);
    }

    [Fact]
    public void The_car_figures_carry_their_units_in_the_players_language_and_follow_a_change_of_it()
    {
        using var game = new TestGame();
        Assert.Equal(["hp", "Nm", "km/h"], Units());

        game.Click("settings");
        game.Click("Dropdown");
        game.Seconds(0.5f);
        game.Click("Deutsch");
        game.Tap(Key.Escape);
        Assert.Equal(["PS", "Nm", "km/h"], Units());

        // The units of each figure on the main menu, which has them below its car.
        string[] Units()
        {
            game.Frames(2);
            return [.. game.ShownTexts().Select(text => Regex.Match(text, "^~?[0-9]+\u00A0(.+)$"))
                .Where(match => match.Success).Select(match => match.Groups[1].Value)];
        }
    }

    [Theory]
    [InlineData("Turkish", "çizgi dışı", "ÇİZGİ DIŞI")]
    [InlineData("German", "die Straße", "DIE STRAẞE")]
    public void Capitals_are_those_of_the_language(string language, string text, string capitals)
    {
        using var app = new TestGame();
        Localization.Language = language;
        Assert.Equal(capitals, Localization.GetInCapitals(text));
    }

    static IEnumerable<string> FaultsIn(Dictionary<string, string> translated, Dictionary<string, string> english)
    {
        foreach ((string term, string text) in english)
        {
            // A missing term reads as null and counts as blank, so the lookup in the next branch
            // always finds its key.
            if (string.IsNullOrWhiteSpace(translated.GetValueOrDefault(term))) yield return $"{term} is missing";
            else if (!Placeholders(text).SetEquals(Placeholders(translated[term]))) yield return $"{term} has other placeholders";
        }
        foreach (string term in translated.Keys.Except(english.Keys)) yield return $"{term} is not an English term";
    }

    /// <summary>
    /// A set ignores order and repetition, so only the kinds of placeholder are compared.
    /// </summary>
    static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{[^}]*\}").Select(match => match.Value)];
}
