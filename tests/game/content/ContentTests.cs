/*
 * Holds the game's tables, templates, scenes, sounds and constants against the catalogue and the
 * text table. Most tests walk their content to the end and collect faults, and AssertNoFaults then
 * fails once with the whole list. For tables, Walk goes down through rows and fields by reflection
 * and hands each string or whole number to Resolves, which chooses a check by the value's form and
 * the name of its column. A game must be running throughout, because texts, products and resources
 * are asked of its live services.
 */
using System.Collections;
using System.Reflection;

namespace Lunor.Game.Tests;

/// <summary>Walks every table, template and constant, and names each reference that leads nowhere.</summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// DeclaredOnly leaves out inherited fields. Reflection never returns a base class's private
    /// fields from the derived type, so UnsetWidgets climbs the bases and asks each for its own.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The framework's and the game's own classes: the tables, windows and widgets that content must fill.
    private static readonly Type[] Code =
    [
        .. typeof(UIWindow).Assembly.GetTypes(),
        .. GameBoot.Assemblies.SelectMany(assembly => assembly.GetTypes()),
    ];

    /// <summary>
    /// The test runner makes a new instance for each test, so each has its own game and an empty
    /// fault list, and Dispose ends that game.
    /// </summary>
    private readonly GameRun _game = GameRun.From(Saves.BusyResort);
    /// <summary>
    /// Sorted and free of duplicates, so the same fault met twice is named once and the report
    /// reads in a steady order.
    /// </summary>
    private readonly SortedSet<string> _faults = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_address_text_product_and_reward_in_a_table_resolves()
    {
        foreach (var file in DataTableConfig.LoadAsset().infos.Select(info => info.jsonFilePath))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // The part of the file name before the first underscore names the row class, so tables
            // such as Foo_1 and Foo_2 would both be read as Foo. Single throws if no class, or
            // more than one, has that name.
            var type = Code.Single(type => type.Name == name.Split('_')[0]);
            // Tables are stored encrypted and must be decrypted with the framework's constants
            // before they can be read as JSON.
            var cipher = App.Catalogue.Load<TextAsset>(file)!.Text;
            Walk(
                RecordJson.Read(CryptUtil.Decrypt(cipher, FrameworkConst.ENCRYPT_KEY, FrameworkConst.ENCRYPT_IV), type),
                name,
                ""
            );
        }

        AssertNoFaults();
    }

    [Fact]
    public void Every_kind_of_reward_and_of_resource_has_a_row()
    {
        var rewards = _game.Service<RewardService>();

        // Goes by the enum's values, so a newly added kind fails here until its table has a row.
        NonEmpty.All(Enum.GetValues<RewardItemType>(), kind => Assert.NotNull(rewards.GetRewardItemInfo(kind)));
        NonEmpty.All(Enum.GetValues<ResourceItemType>(), kind => Assert.NotNull(_game.Wallet.GetResourceInfo(kind)));
    }

    [Fact]
    public void Every_template_builds_and_sets_each_of_its_widget_fields()
    {
        foreach (var address in App.Catalogue.Addresses<Template>())
        {
            var components = App
                .Catalogue.Load<Template>(address)!
                .Build()
                .Subtree()
                .SelectMany(node => node.Components);
            // Components of other assemblies are passed over, since their fields are not for
            // content to fill.
            foreach (var component in components.Where(component => IsOurs(component.GetType())))
                _faults.UnionWith(
                    UnsetWidgets(component).Select(field => $"{address}: {component.GetType().Name}.{field} is not set")
                );
        }

        AssertNoFaults();
    }

    [Fact]
    public void Every_window_class_has_a_row_whose_template_carries_it()
    {
        var rows = App.Catalogue.Load<WindowConfig>(WindowConfig.ResourceName)!.infos;
        // The class is taken from the component on the built template's root, not from the row's
        // name. A row whose template is missing or carries no window stops the test with an
        // exception.
        var listed = rows.Select(row =>
            App.Catalogue.Load<Template>(row.prefabPath)!.Build().Get<UIWindow>()!.GetType()
        );

        // What is left after Except are concrete window classes that no row leads to.
        Assert.Empty(Code.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(UIWindow))).Except(listed));
    }

    [Fact]
    public void Docks_toasts_and_blasts_hold_up_no_pop_up_and_leave_the_back_key_alone()
    {
        var rows = WindowConfig.LoadAsset().infos;
        // Toasts are picked by name, so a new one is held to the rule without being listed; docks
        // and blasts have no such mark and must be added by hand.
        var passing = rows.Where(row => row.name.Contains("Toast")).Select(row => row.name);
        string[] docksAndBlasts =
        [
            nameof(MainMenuView),
            nameof(ResourceBarView),
            nameof(RewardBlastView),
            nameof(RewardStandardView),
        ];

        NonEmpty.All(passing.Concat(docksAndBlasts), name => Assert.Equal((false, false), FlagsOf(name)));
        // The dungeon's menu lets pop-ups through but does answer the back key, unlike the docks
        // above.
        Assert.Equal((false, true), FlagsOf(nameof(DungeonMainMenuView)));
        // These two hold up other windows and ignore the back key, so the player cannot leave them
        // that way.
        Assert.Equal((true, false), FlagsOf(nameof(NameChangeView)));
        Assert.Equal((true, false), FlagsOf(nameof(SelectPlayerCharacterView)));
        Assert.True(FlagsOf(nameof(GuideView)).Modal);

        (bool Modal, bool TakesBackKey) FlagsOf(string name) =>
            rows.Where(row => row.name == name).Select(row => (row.modal, row.responseReturn)).Single();
    }

    [Fact]
    public void Every_scene_has_the_nodes_that_the_framework_looks_for()
    {
        foreach (var plan in App.Catalogue.ScenePlans)
        {
            // Inactive nodes are dropped first, so a switched-off camera neither satisfies a check
            // nor counts as a second one.
            var nodes = plan.Build().SelectMany(root => root.Subtree()).Where(node => node.Active).ToList();
            Assert.Single(nodes, node => node.Name == BaseScene.NodeName && node.Get<BaseScene>() != null);
            Assert.Single(nodes, node => node.Tag == SceneNodes.UICameraTag && node.Get<Camera>() != null);
            // Launch and restart scenes need only the two nodes above; the world camera and input
            // module are asked of the others.
            if (KelFrameworkEntry.Scene.GetSceneInfo(plan.Name)!.type is SceneType.Launch or SceneType.Restart)
                continue;

            var eye = Assert.Single(nodes, node => node.Tag == SceneNodes.WorldCameraTag);
            // From the eye to the middle of the near plane, then down by the greatest distance the
            // controller allows: the lowest point of the near plane at the widest view. It must
            // stay above height 0, or the ground there would be cut away.
            var nearMiddle = eye.Position + eye.Forward * eye.Get<Camera>()!.NearClip;
            var nearFoot = nearMiddle - eye.Up * eye.Get<CameraController>()!.MaxDistance;
            Assert.Contains(nodes, node => node.Tag == SceneNodes.InputModuleTag);
            Assert.Equal(CameraDefine.HEIGHT_DISTANCE, eye.Position.Y, 0.001f);
            Assert.True(nearFoot.Y > 0, $"The widest view of {plan.Name} cuts into the ground.");
        }
    }

    [Fact]
    public void Every_text_id_and_address_that_the_code_names_resolves()
    {
        var constants = Code.SelectMany(type =>
                type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            )
            .Where(field => field.IsLiteral);
        // Only const fields are literal, so static readonly values are not looked at. Enum members
        // are literal too, which is why enums are ruled out as text below.
        foreach (var field in constants)
        {
            var owner = field.DeclaringType!;
            // A number is taken for a text id by naming habit alone: an ending in Text, a start
            // with Str, or a public constant of a class ending in Texts.
            var isText =
                !owner.IsEnum
                && (
                    field.Name.EndsWith("Text")
                    || field.Name.StartsWith("Str")
                    || (owner.Name.EndsWith("Texts") && field.IsPublic)
                );
            // An address without an extension is a folder or prefix, and one with a brace is a
            // pattern to be filled in, so neither can be looked up. Whatever matches no case
            // passes.
            var resolves = field.GetRawConstantValue() switch
            {
                int id when isText => KelFrameworkEntry.Localization.HasText(id),
                string address
                    when address.StartsWith("Assets/") && Path.HasExtension(address) && !address.Contains('{') =>
                    IsAsset(address),
                _ => true,
            };
            if (!resolves)
                _faults.Add($"{owner.Name}.{field.Name} = {field.GetRawConstantValue()}");
        }

        AssertNoFaults();
    }

    [Fact]
    public void Every_sound_is_heard_and_none_clips_or_clicks()
    {
        foreach (var address in App.Catalogue.Addresses<Sound>())
        {
            var samples = App
                .Catalogue.Load<Sound>(address)!
                .Samples.Select(sample => sample / Sound.FullScale)
                .ToList();
            // The loudest sample must lie between 0.05 and 0.9 of full scale, so a silent or
            // nearly clipping sound fails. The first and last samples may differ by 0.05 at most,
            // as a larger step clicks when the sound repeats. A sound without samples throws in
            // Max.
            if (samples.Max(Math.Abs) is not (> 0.05f and < 0.9f) || Math.Abs(samples[0] - samples[^1]) > 0.05f)
                _faults.Add(address);
        }

        AssertNoFaults();
    }

    /// <summary>
    /// The catalogue is asked by type, so an address passes if it exists as any one of these kinds,
    /// even if its column wants another.
    /// </summary>
    private static bool IsAsset(string address) =>
        App.Catalogue.Has<Sprite>(address)
        || App.Catalogue.Has<Template>(address)
        || App.Catalogue.Has<Sound>(address)
        || App.Catalogue.Has<Material>(address)
        || App.Catalogue.Has<AnimatorGraph>(address)
        || App.Catalogue.Has<TextAsset>(address);

    private static bool IsOurs(Type type) =>
        type.Assembly == typeof(UIWindow).Assembly || GameBoot.Assemblies.Contains(type.Assembly);

    private static IEnumerable<string> UnsetWidgets(Component component)
    {
        var nullability = new NullabilityInfoContext();
        // Climbs from the component's class to its bases, and stops at UIWindow or the first class
        // from elsewhere, whose fields are not checked.
        for (var type = component.GetType(); IsOurs(type) && type != typeof(UIWindow); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                // An array is judged by its element type, so a null array of widgets is reported
                // like a null widget.
                var held = field.FieldType.GetElementType() ?? field.FieldType;
                var isWidget =
                    held.IsAssignableTo(typeof(Node))
                    || held.IsAssignableTo(typeof(Widget))
                    || held == typeof(Animator);
                // A field declared nullable may stay empty; only one that promises a value is a
                // fault.
                if (
                    isWidget
                    && field.GetValue(component) is null
                    && nullability.Create(field).ReadState == NullabilityState.NotNull
                )
                    yield return field.Name;
            }
        }
    }

    /// <summary>What a column holds is told by its name.</summary>
    private static bool Resolves(object cell, string column)
    {
        bool Names(params string[] words) =>
            words.Any(word => column.Contains(word, StringComparison.OrdinalIgnoreCase));

        // The order of the cases matters. Empty text and 0 mean that a cell is unused. An address
        // is tried before a reward, so text in a column called rewardIcon is looked up as an asset
        // and not parsed. In an icon or similar column the text must be an asset even without the
        // Assets/ start. An emoji may be listed whole or without its first six characters, so
        // emoji_smile also passes as smile.
        return cell switch
        {
            "" or 0 => true,
            string product when product.StartsWith(ProductIds.Prefix) => KelFrameworkEntry.Billing.GetProduct(
                product,
                out _
            ),
            string address
                when address.StartsWith("Assets/")
                    || Names("icon", "avatar", "sprite", "preview", "image", "prefab", "bg") => IsAsset(address),
            string emoji when Names("emoji") => IsAsset(emoji) || IsAsset(emoji["emoji_".Length..]),
            string rewards when Names("reward") => RewardData.Parse(rewards).rewards.All(IsWorthHaving),
            int id when Names("name", "desc", "title") => KelFrameworkEntry.Localization.HasText(id),
            _ => true,
        };
    }

    /// <summary>A named customer grants nothing, a random one is never spent, and no minutes are worth no income.</summary>
    private static bool IsWorthHaving(RewardItemData item) =>
        item.itemType switch
        {
            RewardItemType.SpecifyRareCustomer
            or RewardItemType.SpecifyEpicCustomer
            or RewardItemType.RandomRareCustomer
            or RewardItemType.RandomEpicCustomer => false,
            RewardItemType.DungeonCashByTime or RewardItemType.DungeonReputationByTime => item.userData1 > 0,
            var kind => Enum.IsDefined(kind),
        };

    /// <summary>
    /// The path grows on the way down so that a fault can be found in its table, as in
    /// Name[3].icons[0]. The column stays the same through lists and dictionaries, so each entry of
    /// icons is still judged as an icon.
    /// </summary>
    private void Walk(object? value, string path, string column)
    {
        switch (value)
        {
            // Text has to be caught before the IEnumerable case, which would otherwise take it
            // apart into characters. Dictionaries also come before it, so that paths show keys and
            // not positions.
            case string or int:
                if (!Resolves(value, column))
                    _faults.Add($"{path} = {value}");
                break;
            case IDictionary rows:
                foreach (DictionaryEntry row in rows)
                    Walk(row.Value, $"{path}[{row.Key}]", column);
                break;
            case IEnumerable cells:
                foreach (var (index, cell) in cells.Cast<object>().Index())
                    Walk(cell, $"{path}[{index}]", column);
                break;
            // Only public fields of the game's and framework's own classes are entered, and each
            // field's name becomes the column for what it holds. Null, enums, fractions and flags
            // end here unchecked.
            case not null when IsOurs(value.GetType()) && value is not Enum:
                foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                    Walk(field.GetValue(value), $"{path}.{field.Name}", field.Name);
                break;
        }
    }

    private void AssertNoFaults() => Assert.True(_faults.Count == 0, string.Join('\n', _faults));
}
