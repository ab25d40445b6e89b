/*
 * Checks the game's JSON configuration: that shipped files don't repeat the code's defaults, that
 * faulty or out-of-range files are refused with an exact message, and that a few lookups over
 * config values give the right numbers. The two refusal theories swap the text of one section and
 * let ConfigFiles.ReadGameConfig take the rest from ConfigFiles.BuiltIn, so a message can only
 * come from the swapped section or its clash with shipped ones. The restatement test pairs each
 * section's parsed file with a default object and walks both with RestatedDefaults, which relies
 * on Fresh, IsSame and Written to decide what can be compared.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Ringleader.Tests;

public sealed class ConfigTests
{
    [Fact]
    public void No_file_restates_a_default_of_its_section()
    {
        using var world = new World(new HeadlessHost());
        var defaults = new GameConfig();
        // A field of GameConfig counts as a section when its type comes from the game's own
        // assembly, and its name is also the name under which BuiltIn finds the file. A field that
        // is null in a new GameConfig is compared with a fresh instance instead. GameSettings and
        // Services are not found through those fields, so they are appended by hand; another file
        // of that sort needs its own Append.
        var sections = typeof(GameConfig).GetFields()
            .Where(field => field.FieldType.Assembly == typeof(GameConfig).Assembly)
            .Select(field => (field.Name, Default: field.GetValue(defaults) ?? Fresh(field.FieldType)!))
            .Append((nameof(GameSettings), new GameSettings())).Append(("Services", new ServiceSettings()));

        // The query is lazy and runs twice, once for Any and once for the message, because the
        // interpolated text is built even when the assertion holds.
        var restated = sections.SelectMany(section =>
            RestatedDefaults(JsonNode.Parse(ConfigFiles.BuiltIn(section.Name)!, documentOptions: Comments)!, section.Default, section.Name));

        Assert.True(!restated.Any(), $"These restate their defaults, and would keep them if the defaults changed:\n{string.Join('\n', restated)}");
    }

    [Theory]
    [InlineData("Menus", """{ "UseScreenSettings": tru }""", "config/Menus.json, line 1")]
    [InlineData("Menus", "{\n\"UseScreenSetting\": true }", "line 2, $.UseScreenSetting")]
    [InlineData("Menus", """{ "ShowNoThanksEase": "Wobbly" }""", "$.ShowNoThanksEase")]
    [InlineData("Gates", """{ "DefaultGrayMaterial": "Plaid" }""", "There is no Material named Plaid")]
    [InlineData("Levels", "{\n\n\"TubeContour\": [[1, 0], [0, 1]] }", "line 3, $.TubeContour: The times")]
    [InlineData("Input", "{\n\"DragSensitivity\": [1, \"x\"] }", "line 2, $.DragSensitivity")]
    [InlineData("Input", "{}", "Joystick is missing")]
    [InlineData("FeverConfig", null, "config/FeverConfig.json is missing")]
    [InlineData("EndSequenceConfig", "{\n\"Bosses\": [null] }", "line 2, $.Bosses[0]: A value cannot be null")]
    [InlineData("Player", "{\n\n\"ForwardSpeed\": null }", "config/Player.json, line 3, $.ForwardSpeed: A value cannot be null.")]
    [InlineData("Input", "{ \"Joystick\": {},\n\"DragSensitivity\": [[1], {}, 2,\nnull] }", "line 3, $.DragSensitivity[3]: A value")]
    [InlineData("Gang", """{ "GangIdleSpacing": [5, 5, 1, 1] }""", "config/Gang.json: GangIdleSpacing must")]
    [InlineData("Guns", """{ "Templates": [] }""", "the ladder of the Pistol")]
    public void A_faulty_file_is_named_with_the_place_and_the_fault(string section, string? text, string message)
    {
        using var world = new World(new HeadlessHost());
        AssetCatalogue.Register(Assets.Current);

        // Only the section under test gets the altered text; the others keep their shipped
        // content, so they must be valid for the expected fault to be the one that surfaces.
        var error = Assert.Throws<InvalidDataException>(
            () => ConfigFiles.ReadGameConfig(name => name == section ? text : ConfigFiles.BuiltIn(name)));

        Assert.Contains(message, error.Message);
    }

    [Theory]
    [InlineData("Player", "SideSpeed", "1e39", "config/Player.json, line 6, $.SideSpeed: 1e39 lies beyond the range of numbers.")]
    [InlineData("Input", "DragSensitivity", "[-1e39, 4]",
        "config/Input.json, line 2, $.DragSensitivity: -1e39 lies beyond the range of numbers.")]
    [InlineData("Player", "SideSpeed", "0", "config/Player.json: SideSpeed must be above 0 and at most 60.")]
    [InlineData("Player", "JumpTime", "0", "config/Player.json: JumpTime must be above 0 and at most 5.")]
    [InlineData("Player", "ForwardSpeed", """{ "LevelMin": 1, "SpeedAtLevelMin": 9, "LevelMax": 30, "SpeedAtLevelMax": 300 }""",
        "config/Player.json: ForwardSpeed must start above 0, and rise or stay from LevelMin to a higher LevelMax, no speed above 30.")]
    [InlineData("Levels", "TubeHalfWidth", "0", "config/Levels.json: TubeHalfWidth must be above 0 and at most 2.6.")]
    [InlineData("Levels", "BonusRoadSpeedMiltiplier", "3", "config/Levels.json: BonusRoadSpeedMiltiplier must be from 0.5 to 1.3.")]
    [InlineData("Camera", "CameraAngleAtMax", "120", "config/Camera.json: CameraAngleAtMax must be from -90 to 90.")]
    [InlineData("EndSequenceConfig", "ClickStep01Max", "1.5", "config/EndSequenceConfig.json: ClickStep01Max must be from 0 to 1.")]
    [InlineData("EndSequenceConfig", "MaxHealth", "1", "config/EndSequenceConfig.json: MinHealth must be below MaxHealth.")]
    [InlineData("FeverConfig", "LayersAmount", "0", "config/FeverConfig.json: LayersAmount must be 1 or more.")]
    [InlineData("Menus", "TimeToAllowRevive", "0", "config/Menus.json: TimeToAllowRevive must be above 0 and at most 60.")]
    [InlineData("Gang", "AnimatedSpacingDuration", "-1", "config/Gang.json: AnimatedSpacingDuration must be from 0 to 10.")]
    [InlineData("Skins", "HatMovementSmoothness", "0", "config/Skins.json: HatMovementSmoothness must be above 0 and at most 60.")]
    [InlineData("Upgrades", "m_AfterPriceStep", "-270", "config/Upgrades.json: InitialLayers: m_AfterPriceStep must be 0 or more.")]
    public void A_setting_that_would_break_a_level_is_refused_in_words(string section, string setting, string value, string message)
    {
        using var world = new World(new HeadlessHost());
        AssetCatalogue.Register(Assets.Current);
        // Only the first mention of the setting is changed, which is why the m_AfterPriceStep case
        // expects InitialLayers in its message.
        var text = WithSetting(ConfigFiles.BuiltIn(section)!, setting, value);

        var error = Assert.Throws<InvalidDataException>(
            () => ConfigFiles.ReadGameConfig(name => name == section ? text : ConfigFiles.BuiltIn(name)));

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Between LevelMin and LevelMax the speed rises in a straight line: level 4 gives 9 + (4 - 1)
    /// / (10 - 1) * (12 - 9) = 10. Level 5 would give about 10.33, but its rule wins with 7.5.
    /// Levels 0 and 99 are held at the end speeds 9 and 12.
    /// </summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(4, 10)]
    [InlineData(5, 7.5f)]
    [InlineData(99, 12)]
    public void Speed_follows_the_level_unless_a_rule_names_it(int level, float speed)
    {
        LevelSpeed[] rules = [new() { Level = 5, Speed = 7.5f }];
        var speeds = new PlayerSpeed { LevelMin = 1, SpeedAtLevelMin = 9, LevelMax = 10, SpeedAtLevelMax = 12, m_Rules = rules };

        Assert.Equal(speed, speeds.Get(level), 1e-4);
    }

    /// <summary>
    /// The vector reads as 2 members at spacing 1.5 and 10 members at 0.8. Six members are halfway,
    /// so 1.5 - 0.5 * 0.7 = 1.15, while 1 and 20 members are held at the ends.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(6, 1.15f)]
    [InlineData(20, 0.8f)]
    public void A_larger_gang_stands_closer(int members, float spacing) =>
        Assert.Equal(spacing, new GangConfig { GangIdleSpacing = new(2, 10, 1.5f, 0.8f) }.GetIdleSpacing(members), 1e-4);

    /// <summary>
    /// The two levels take 3 and 2 upgrades. With 2 upgrades the first is unfinished however many
    /// videos were watched; with 5 upgrades and no video the second stays current for want of its
    /// video; with 5 and 1 the ladder is complete.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(5, 1, -1)]
    public void Every_gun_level_after_the_first_also_takes_a_video(int upgrades, int videos, int level)
    {
        var ladder = new GunTypeConfig { GunsLevelsConfigs = [new() { MaxGunsToUnlock = 3 }, new() { MaxGunsToUnlock = 2 }] };

        // A finished ladder has no current level, and IndexOf turns that null into -1.
        Assert.Equal(level, ladder.GunsLevelsConfigs.IndexOf(ladder.GetCurrentLevelConfig(upgrades, videos)!));
    }

    /// <summary>The shipped file with one setting changed at its first mention, or put in first where the file leaves it out.</summary>
    private static string WithSetting(string text, string setting, string value)
    {
        // Matches the name, a colon, exactly one space and then an object, an array or a plain
        // value. Objects and arrays end at their first closing bracket, so a nested value would be
        // cut short and leave broken JSON behind.
        var mention = new Regex($"\"{setting}\": (\\{{[^}}]*\\}}|\\[[^\\]]*\\]|[^,\\n}}]+)");
        // When the file leaves the setting out, it goes in right after the first opening brace
        // with a comma behind it, which needs another member to follow. The value is part of a
        // regex replacement, where a dollar sign would have a special meaning.
        return mention.IsMatch(text)
            ? mention.Replace(text, $"\"{setting}\": {value}", 1)
            : new Regex("\\{").Replace(text, $"{{ \"{setting}\": {value},", 1);
    }

    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// JsonNode.Parse throws on comments by default, so this option lets commented files be read.
    /// </summary>
    private static readonly JsonDocumentOptions Comments = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The places in a file whose value is the one that the section has without the file.</summary>
    private static IEnumerable<string> RestatedDefaults(JsonNode file, object defaults, string path)
    {
        // Only objects have named members to compare; another kind of root yields nothing.
        if (file is not JsonObject members)
            yield break;

        foreach (var (name, value) in members)
        {
            var type = defaults.GetType();
            var (field, property) = (type.GetField(name, AnyMember), type.GetProperty(name, AnyMember));
            // Takes the field's value, then the property's, and for a null default a fresh
            // instance of the declared type. A name that matches neither member ends as null and
            // is skipped below rather than reported.
            var inDefaults =
                field?.GetValue(defaults) ?? property?.GetValue(defaults) ?? Fresh(field?.FieldType ?? property?.PropertyType);
            if (value is null || inDefaults is null)
                continue;

            // Objects are compared member by member, so a report names the innermost setting, such
            // as Player.ForwardSpeed.LevelMin. A default that is a collection, such as a
            // dictionary, is not walked, since its keys are not members of its type.
            if (value is JsonObject && inDefaults is not System.Collections.IEnumerable)
            {
                foreach (var place in RestatedDefaults(value, inDefaults, $"{path}.{name}"))
                    yield return place;
            }
            else if (IsSame(value, inDefaults))
                yield return $"{path}.{name}";
        }
    }

    /// <summary>A part that must be written, as it stands before the file fills it in.</summary>
    private static object? Fresh(Type? kind) =>
        kind is { IsClass: true } && kind != typeof(string) && kind.GetConstructor(Type.EmptyTypes) is not null
            ? Activator.CreateInstance(kind)
            : null;

    /// <summary>
    /// A default without a written form counts as different, so kinds that Written can't express
    /// are never reported.
    /// </summary>
    private static bool IsSame(JsonNode value, object inDefaults) => Written(inDefaults) is { } expected && JsonNode.DeepEquals(value, expected);

    /// <summary>How a plain value is written in a file; nothing for the kinds that a converter reads.</summary>
    private static JsonNode? Written(object value) => value switch
    {
        Enum => JsonValue.Create(value.ToString()),
        Vector2 vector => new JsonArray(vector.X, vector.Y),
        Vector3 vector => new JsonArray(vector.X, vector.Y, vector.Z),
        Vector4 vector => new JsonArray(vector.X, vector.Y, vector.Z, vector.W),
        System.Collections.IEnumerable when value is not string && !IsPlain(ElementOf(value.GetType())) => null,
        _ when value is System.Collections.IEnumerable || IsPlain(value.GetType()) => JsonSerializer.SerializeToNode(value),
        _ => null,
    };

    /// <summary>
    /// Gives the item type of an array or of a type with one generic argument. A dictionary has
    /// two, so it yields null, fails IsPlain and is left out of the comparison.
    /// </summary>
    private static Type? ElementOf(Type list) => list.IsArray ? list.GetElementType() : list.GetGenericArguments() is [var element] ? element : null;

    private static bool IsPlain(Type? type) => type is not null && (type.IsPrimitive || type == typeof(string));
}
