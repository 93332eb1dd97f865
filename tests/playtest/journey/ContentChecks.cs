/*
 * Checks built content and source text against each other and reports what one side names and the
 * other lacks. The first scenario takes an inventory of the content, lets helper methods yield
 * names that resolve to nothing, and fails once with the whole list. The helpers get names in two
 * ways: from live objects, and by regular expressions over the source code, which is read once
 * into two static strings. A name built at run time therefore escapes the source searches unless a
 * helper derives it from objects. The second scenario examines only the samples of sound clips.
 */
using System.IO;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Content.Weapons;

namespace Playtests.Journey;

/// <summary>Checks what the compiler cannot: that all content builds, and that whatever is named by a text exists.</summary>
static class ContentChecks
{
    /// <summary>Components that nothing places, and why.</summary>
    static readonly Dictionary<string, string> Unplaced = new()
    {
        [nameof(RessurectAds)] = "It has no effect, so no button offers it.",
    };

    /// <summary>
    /// Read when the class is first used, so the source tree must be present where the tests run,
    /// at the path it was compiled from.
    /// </summary>
    static readonly string RulesSource = Source("game"), ContentSource = Source("content");

    [Scenario("journey")]
    static void AllContentBuildsAndEveryNameResolves(Playtest game)
    {
        var content = new Inventory(game);

        // The faults of all the checks are collected before anything is asserted, so that one run
        // shows the full list. Distinct stands where many objects can repeat the same fault. The
        // last entry takes the names that content reads as parameters, such as Speed in
        // .GetFloat("Speed"), and wants each one quoted somewhere in the rules' source.
        string[] faults =
        [
            .. ItemRows.Faults(),
            .. MissingTexts(content).Distinct()
                .Select(text => $"no translation: \"{text}\" (add a line with it in both files under data/localization)"),
            .. UnplacedComponents(content).Select(name => $"placed nowhere: {name}"),
            .. UnwiredFields(content).Distinct().Select(field => $"not wired: {field}"),
            .. UnheardEvents(content).Distinct().Select(name => $"clip event that nothing hears: {name}"),
            .. MissingSounds(content).Select(name => $"no sound: {name}"),
            .. UnknownTags(content).Distinct().Select(tag => $"unknown tag: {tag}"),
            .. content.All<SceneObject>().Select(thing => thing.Layer).Distinct().Except(Constants<int>(typeof(Layers)))
                .Select(layer => $"unknown layer: {layer}"),
            .. Literals(ContentSource, @"\.(?:Get(?:Bool|Float|Int)|Blend)\(").Where(name => !RulesSource.Contains($"\"{name}\""))
                .Select(name => $"parameter that nothing sets: {name}"),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Clips without samples are skipped, since Max would throw on an empty sequence. The filter
    /// runs in parallel, the assertions after it one by one.
    /// </summary>
    [Scenario("journey")]
    static void NoSoundIsSilentOrClips(Playtest game) =>
        Assert.All(new Inventory(game).All<SoundClip>().AsParallel().Where(clip => clip.Samples.Length > 0).ToList(), clip =>
    {
        // Only the positive peak counts: a clip whose highest sample is 1000 or less is taken as
        // silent, against a full scale of 32767.
        Assert.True(clip.Samples.Max() > 1000, $"{clip} is silent");
        // Up to two samples at full scale are tolerated. The cast to int matters for -32768, whose
        // absolute value does not fit in a short: as an int it becomes 32768 and is counted.
        Assert.True(clip.Samples.Count(sample => Math.Abs((int)sample) >= short.MaxValue) < 3, $"{clip} clips");
    });

    /// <summary>
    /// Yields keys that lack an entry in at least one of the two languages, the caller removing
    /// repeats.
    /// </summary>
    static IEnumerable<string> MissingTexts(Inventory content)
    {
        var files = new LocalizationFileManager();
        var (english, russian) = (files.Read(LanguageType.En), files.Read(LanguageType.Ru));
        var shown = content.All<LocalizedText>().Where(text => !text.Object.Scene.IsAwake)
            .Select(text => text.Require<Label>().Text);
        // The character before the opening quote must not be $, so "Shop".Translated() yields Shop
        // while an interpolated string is passed over, its final text being unknown here.
        var written = Regex.Matches(RulesSource + ContentSource, "[^$]\"([^\"\n]+)\"\\.Translated\\(")
            .Select(match => match.Groups[1].Value)
            .Concat(Literals(RulesSource + ContentSource, @"ShowTranslated\("));
        var goods = content.All<GameItem>().Where(item => !item.ShopVariables.HideInShop)
            .SelectMany(item => new[] { item.ShopVariables.Name, item.ShopVariables.Description });
        // Goods are looked up in capitals, so an item named Medkit needs the key MEDKIT. A text
        // with ~ is several keys: A~B needs both A and B. Pieces without a letter, such as 100 or
        // an empty one, need no translation. Adding the keys of both files exposes an entry that
        // only one of them has.
        return shown.Concat(written).Concat(StoryTexts(content)).Concat(goods.Select(text => text.ToUpperInvariant()))
            .Concat(LoggedTexts(content)).Concat(NamedTexts(content))
            .SelectMany(text => text.Split('~')).Concat(english.Keys).Concat(russian.Keys)
            .Where(key => key.Any(char.IsLetter) && !(english.ContainsKey(key) && russian.ContainsKey(key)));
    }

    /// <summary>The log translates its formats and their parts one by one, and so can name all of them.</summary>
    static IEnumerable<string> LoggedTexts(Inventory content) =>
    [
        .. InGameLogManager.Formats,
        .. Regex.Matches(RulesSource, @"(?:RegisterNewMessage|Announce)\((?:[^;]|\n)*?\);")
            .SelectMany(call => Regex.Matches(call.Value, "\\$?\"([^\"]*)\"").Select(literal => literal.Groups[1].Value))
            .SelectMany(literal => Regex.Split(literal, @"\{[^}]*\}|~")),
        .. Content.Vehicles.VehicleTemplates.Models.Select(model => model.ToString()),
        .. Enum.GetValues<AmmoTypes>().Where(calibre => calibre != AmmoTypes.None).Select(calibre => calibre.ToString()),
        .. content.All<RadioStation>().Select(station => station.Name),
        .. content.All<CollectionPickup>().Select(piece => piece.m_ShowedName),
        .. ItemsManager.Instance.Items.Values.OfType<GameItemWeapon>().Select(item => item.ShopVariables.Name),
    ];

    /// <summary>Names that screens look up: on the combo meter, in the reward window and its log line, in the shop's panels.</summary>
    static IEnumerable<string> NamedTexts(Inventory content)
    {
        // Quest rewards are taken from quests built here from the storyline, in addition to the
        // reward objects found in the content.
        var rewards = content.All<UniversalReward>()
            .Concat(QwestMaker.Build(Content.Quests.Story.Storyline.Roots()).Select(qwest => qwest.Rewards));
        // OfType<string> drops the nulls left by a combo without a weapon or a reward without an
        // item.
        return
        [
            .. WeaponTable.Rows.Select(row => row.Name.ToString()),
            .. content.All<SpecialWeaponComboController>().Select(combo => (combo.LinkedWeapon ?? combo.Get<Weapon>())?.Name)
                .OfType<string>(),
            .. rewards.Select(reward => reward.Item?.ShopVariables.Name).OfType<string>(),

            // The shop's panels name a calibre and a kind of damage by its member, in capitals.
            .. Content.Economy.Goods.Supplies.Ammunition.Select(row => row.Calibre.ToString().ToUpperInvariant()),
            .. ItemsManager.Instance.Items.Values.OfType<GameItemWeapon>()
                .Select(item => item.Weapon.Prototype.WeaponDamageType.ToString().ToUpperInvariant()),
        ];
    }

    static IEnumerable<string> StoryTexts(Inventory content)
    {
        var quests = QwestMaker.Build(Content.Quests.Story.Storyline.Roots());
        var tasks = quests.SelectMany(qwest => qwest.TasksList).ToList();
        // Dialogs are stored as JSON strings, and an empty one means there is no talk, so those
        // are dropped before parsing.
        var lines = quests.SelectMany(qwest => new[] { qwest.StartDialog, qwest.EndDialog })
            .Concat(tasks.SelectMany(task => new[] { task.DialogData, task.EndDialogData }))
            .Concat(tasks.OfType<LeaveACarAtPointTask>().Select(task => task.AtPointDialog))
            .Where(dialog => dialog != "")
            .SelectMany(dialog => VelmorSerializier.JSONDeserialize<Dialog>(dialog)!.Replics);
        // A task's status can end in a counter, which is cut off because only the words are
        // translated: "Collect bags 0/5" and "Collect bags X0/5" both become "Collect bags". What
        // remains is split, each line being a key of its own.
        return
        [
            .. quests.Select(qwest => qwest.QwestTitle),
            .. tasks.SelectMany(task => Regex.Replace(task.TaskStatus(), @" +X?\d+/\d+$", "").Split('\n')),
            .. lines.SelectMany(line => new[] { line.Actor, line.Replica }),
            .. Enum.GetNames<QwestPickupType>(),
            .. content.All<Achievement>().SelectMany(goal => new[] { goal.achievementName, goal.achievementDiscription }),
            .. content.All<MissionConfigBase>().SelectMany(fight => new[] { fight.Title, fight.Definition, fight.Objective }),
            .. content.All<QuestToWaveAdapter>().Select(adapter => adapter.displayText),
        ];
    }

    static IEnumerable<string> UnplacedComponents(Inventory content)
    {
        var placed = content.All<Component>().Select(component => component.GetType()).Distinct().ToList();
        // A type counts as placed when a component of it or of a subclass is in the content, so a
        // base class needs no object of its own. Those left over are excused if the source creates
        // them with new or Add, or if Unplaced lists them with a reason.
        return typeof(Layers).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !placed.Exists(type.IsAssignableFrom))
            .Select(type => type.Name)
            .Where(name => !Regex.IsMatch(RulesSource + ContentSource, $@"new {name}\b|Add<{name}>")
                && !Unplaced.ContainsKey(name));
    }

    /// <summary>Public references that are declared as always present and that no builder has set.</summary>
    static IEnumerable<string> UnwiredFields(Inventory content)
    {
        var nullability = new System.Reflection.NullabilityInfoContext();
        // GetFields returns public fields only. A null field is excused when the rules' source
        // assigns it, by = or ??=. The initialiser = null! does not count, as it merely quiets the
        // compiler.
        return from component in content.All<Component>()
               where component.Object is not null && component.GetType().Assembly == typeof(Layers).Assembly
               from field in component.GetType().GetFields()
               where field.GetValue(component) is null
                   && nullability.Create(field).ReadState == System.Reflection.NullabilityState.NotNull
               where !Regex.IsMatch(RulesSource, $@"\b{field.Name} (\?\?)?= (?!null!)")
               select $"{component.GetType().Name}.{field.Name}";
    }

    /// <summary>
    /// An event counts as heard when the rules' source has its name in quotes or in nameof.
    /// </summary>
    static IEnumerable<string> UnheardEvents(Inventory content) => content.All<AnimationClip>().SelectMany(clip => clip.Events)
        .Select(mark => mark.Name)
        .Where(name => !RulesSource.Contains($"\"{name}\"") && !RulesSource.Contains($"nameof({name})"));

    static IEnumerable<string> MissingSounds(Inventory content)
    {
        var sounds = content.All<PointSoundManager.AudioClipConfig>().ToList();
        // Each member of the enum needs a sound of its type, and each name written as the second
        // argument of PlaySoundAtPoint needs a sound so named. Except also removes repeats.
        return Enum.GetValues<TypeOfSound>().Except(sounds.Select(sound => sound.type)).Select(type => type.ToString())
            .Concat(Literals(RulesSource, @"PlaySoundAtPoint\([^,;]+, ").Except(sounds.Select(sound => sound.name)));
    }

    /// <summary>
    /// Besides the constants in Tags, the camera's main tag and an empty tag are accepted.
    /// </summary>
    static IEnumerable<string> UnknownTags(Inventory content) =>
        content.All<SceneObject>().Select(thing => thing.Tag).Except([.. Constants<string>(typeof(Tags)), Camera.MainTag, ""]);

    /// <summary>
    /// GetValue(null) works only for static fields and constants, so the holder must have no public
    /// instance fields. Values of other types are dropped.
    /// </summary>
    static IEnumerable<T> Constants<T>(Type holder) => holder.GetFields().Select(field => field.GetValue(null)).OfType<T>();

    /// <summary>
    /// The second parameter is a regular expression, so brackets in it must be escaped. The literal
    /// must follow it directly and end the argument, so "a" + b is not picked up.
    /// </summary>
    static IEnumerable<string> Literals(string source, string after) =>
        Regex.Matches(source, after + "\"([^\"]+)\"[,)]").Select(match => match.Groups[1].Value);

    /// <summary>
    /// The compiler fills in the path of this source file. The first .. removes the file name and
    /// the other three climb out of journey, playtest and tests, which leads to src beside tests.
    /// </summary>
    static string Source(string project, [CallerFilePath] string thisFile = "") =>
        string.Concat(Directory.GetFiles(Path.GetFullPath($"../../../../src/{project}", thisFile), "*.cs",
            SearchOption.AllDirectories).Select(File.ReadAllText));
}
