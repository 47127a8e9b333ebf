/*
 * Breaks shipped content on purpose and checks that start-up stops with faults that point to the
 * file and field at fault. A test describes its edit with EditedContent, and Set applies it to the
 * parsed JSON. FaultsOf then runs a game on that content until it fails and returns the faults,
 * each written as "file: place: problem". Tests that need more than edited files, such as extra
 * templates, prepare a GameDriver themselves and hand it to the second FaultsOf. One test takes
 * the opposite path and expects the unedited content to pass.
 */
using System.Text.Json.Nodes;
using Musterfield.Playtest.Headless;
using Musterfield.Scenes.Checks;
using Project.Fighting.Units.Projectiles;

namespace Musterfield.Game.Tests.Checks;

public sealed class ContentCheckTests
{
    private const string Levels = "settings/levels.json";
    private const string Forest = "settings/locations/forest.json";
    private const string Enemy = "settings/enemy.json";
    private const string Buffs = "settings/abilities.json";
    private const string Spells = "settings/spells.json";
    private const string Archer = "settings/units/archer.json";
    private const string Bomb = "settings/units/bomb.json";
    private const string Rig = "rigs/chicken.json";
    private const string Layouts = "layouts/castle.json";
    /// <summary>
    /// The common start of the paths into the forest's reward list; test rows append an index and a
    /// field to it.
    /// </summary>
    private const string Rewards = "levelConfig.trophyRewardConfigs";
    /// <summary>
    /// A reward for 1 trophy that gives nothing in particular. Rows repeat it to make a list that
    /// is too long, or one in which a reward doesn't ask for more than the one before.
    /// </summary>
    private const string Reward = """{ "trophy": 1, "config": {} }""";

    [Fact]
    public void The_shipped_content_passes()
    {
        using var game = new GameDriver();
        // The game has to be running, because Enforce is given nothing to work on. It throws when
        // it finds a fault, so merely returning is the pass.
        game.Step();

        ContentCheck.Enforce();
    }

    // A null value takes the field away. The fault is looked for at the edited field unless another place is given.
    [Theory]
    [InlineData(Archer, "flyTme", "1", "flyTme")]
    [InlineData(Archer, "visualConfig.card", "\"cards/nobody\"", "no such file")]
    [InlineData(Archer, "visualConfig.skinName", "\"archer/green\"", "no skin")]
    [InlineData(Archer, "visualConfig.skinName", "\"nobody/player\"", "no skin")]
    [InlineData(Archer, "visualConfig.animationName", "\"dance\"", "no clip")]
    [InlineData(Archer, "unit", "\"units/nobody\"", "no template")]
    [InlineData(Archer, "unit", "\"units/wizard\"", "not a template of Archer")]
    [InlineData(Archer, "projectile", null, "missing")]
    [InlineData(Archer, "isPlayerUnit", "false", "wrong side")]
    [InlineData(Archer, "probability", "0", "above 0")]
    [InlineData(Archer, "flyTime", "0", "above 0")]
    [InlineData(Archer, "configs", "[]", "two levels")]
    [InlineData(Archer, "configs[1].upgradePrice.count", "9.5", "whole")]
    [InlineData(Archer, "configs[1].upgradePrice.type", "\"Gem\"", "Money")]
    [InlineData(Archer, "configs[1].statsConfig.health", "0", "above 0")]
    [InlineData(Archer, "configs[1].statsConfig.damage", "0", "above 0")]
    [InlineData(Archer, "configs[1].statsConfig.speed", "0", "above 0")]
    [InlineData(Archer, "configs[1].statsConfig.attackRange", "0.3", "touch")]
    [InlineData(Archer, "configs[1].statsConfig.attackDelay", "0.5", "hasted")]
    [InlineData(Archer, "configs[1].statsConfig.animationSpeed", "0.1", "the swing ends")]
    [InlineData(Bomb, "configs[1].statsConfig.attackType", "\"Target\"", "Area")]
    [InlineData(Bomb, "configs[1].statsConfig.damageRadius", "0.1", "reach")]
    [InlineData("settings/units.json", "settings[1]", null, "Archer", "settings")]
    [InlineData(Rig, "clips.win", null, "no clip 'win'", "clips")]
    [InlineData(Rig, "skins.enemy", null, "no skin 'enemy'", "skins")]
    [InlineData(Rig, "clips.attack.events", """[{ "time": 0.4, "name": "hit" }]""", "too late")]
    [InlineData(Rig, "clips.attack.events", "[]", "needs a 'hit'")]
    [InlineData(Rig, "clips.walk.events", """[{ "time": 0, "name": "hit" }]""", "only the attack")]
    [InlineData(Rig, "clips.walk.events", """[{ "time": 0, "name": "step" }]""", "no event 'step'")]
    [InlineData(Rig, "clips.idle.events", """[{ "time": 0, "name": "end" }]""", "no 'end'")]
    [InlineData(Layouts, "enemy", "[]", "one layout")]
    [InlineData(Layouts, "enemy[1].spots", "[]", "hand size + 1")]
    [InlineData(Layouts, "player[1].spots[2].count", "0", "above 0")]
    [InlineData(Layouts, "player[1].spots[2].count", "40", "too many")]
    [InlineData(Layouts, "player[1].spots[2].points", "[]", "a point for each")]
    [InlineData(Layouts, "player[1].spots[2].center", "[540, 700]", "bomb", "player[1].spots[2].points")]
    [InlineData(Forest, "isUnlocked", "false", "true")]
    [InlineData(Forest, "sceneName", "\"moon\"", "no scene")]
    [InlineData(Forest, "trophyToComplete", "1", "must exceed")]
    [InlineData(Forest, "levelConfig.rewardItem.count", "0", "above 0")]
    [InlineData(Forest, "levelConfig.rewardItem.isInRange", "true", "min", "levelConfig.rewardItem.countRange")]
    [InlineData(Forest, Rewards, $"[{Reward}, {Reward}, {Reward}, {Reward}, {Reward}, {Reward}]", "at most 5")]
    [InlineData(Forest, Rewards, $"[{Reward}, {Reward}]", "the one before")]
    [InlineData(Forest, Rewards + "[0].trophy", "9999", "stretch")]
    [InlineData(Forest, Rewards + "[0].config", """{ "unitType": "Warrior" }""", "already given")]
    [InlineData(Forest, Rewards + "[0].config", """{ "unitType": "EnemyBomb" }""", "not one of the player's")]
    [InlineData(Levels, "deckCards", "[]", "must hold the Warrior")]
    [InlineData(Levels, "deckCards", """[{ "unitType": "Warrior" }]""", "neither a starter nor")]
    [InlineData(Levels, "emptySceneName", "\"Void\"", "no scene")]
    [InlineData(Enemy, "configs[0].trophies.min", "1", "must be 0")]
    [InlineData(Enemy, "configs[1].trophies.min", "0", "gap or overlap")]
    [InlineData(Enemy, "configs[^1].trophies.max", "99999", "last band", "configs")]
    [InlineData(Enemy, "configs[0].turnConfigs[0].cardCategoryConfigs", "[]", "first move", "configs[0].turnConfigs")]
    [InlineData(Enemy, "configs[0].cardConfigs", "[]", "hold no Unit", "configs[0].turnConfigs[0]")]
    [InlineData(Enemy, "configs[0].cardConfigs[0].unitType", "\"Warrior\"", "opponent's kind")]
    [InlineData(Buffs, "abilities[0]", null, "one entry for Damage", "abilities")]
    [InlineData(Buffs, "abilities[0].abilityType", "\"Hp\"", "must be Hp", "abilities[0].kind")]
    [InlineData(Buffs, "abilities[0].probability", "0", "above 0")]
    [InlineData(Buffs, "abilityVisualConfigs", "[]", "one entry for Hp")]
    [InlineData(Spells, "spells", "[]", "one entry for Rooster")]
    [InlineData(Spells, "spells[0].probability", "0", "above 0")]
    [InlineData(Spells, "visualSpells", "[]", "one entry for Rooster")]
    [InlineData("settings/time.json", "inTime", "0", "above 0")]
    [InlineData("settings/time.json", "outCurve", "\"arc\"", "end at 1")]
    [InlineData("settings/loading.json", "loadingTime", "0", "above 0")]
    [InlineData("settings/loading.json", "loadingTime", "60", "OverlayTemplates.cs: BubbleSeconds")]
    [InlineData("settings/audio.json", "configs[0].clips[0]", "\"hush\"", "no such file")]
    [InlineData("settings/particles.json", "particlePresets", "[]", "one entry for UnitBones")]
    [InlineData("sounds/denied.json", "voices[0].notes", "[\"H9\"]", "not a note")]
    [InlineData("effects/shell-trail.json", "emitters[0].sprite", "\"fx/nothing\"", "no such file")]
    public void A_broken_rule_stops_the_start_up_and_says_where_to_look(
        string file, string field, string? value, string problem, string? place = null)
    {
        var faults = FaultsOf(new EditedContent().Edit(file, json => Set(json, field, value)));

        // For example, setting the archer's probability to 0 must give a fault containing
        // "content/settings/units/archer.json: probability" and "above 0". A separate place is
        // needed where the rule is reported elsewhere: removing "settings[1]" is reported at
        // "settings".
        var where = $"content/{file}: {place ?? field}";
        // One edit may break several rules, so it is enough that a single fault names both the
        // place and the problem.
        Assert.Contains(faults, fault => fault.Contains(where) && fault.Contains(problem));
    }

    /// <summary>
    /// A null text stands for a missing file, any other for one that can't be read or lacks what it
    /// needs.
    /// </summary>
    [Theory]
    [InlineData("pages/terms.html", null)]
    [InlineData("art/locations/castle/field.svg", null)]
    [InlineData("art/field/cancel.svg", null)]
    [InlineData("art/ui/coin.svg", null)]
    [InlineData("art/cards/rooster.svg", """<svg viewBox="0 0 9 9"><g></svg>""")]
    [InlineData("effects/fireball-trail.json", null)]
    [InlineData("rigs/chicken.json", "{")]
    [InlineData("sounds/denied.json", "{")]
    [InlineData("settings/units/archer.json", "{}")]
    [InlineData("settings/spells.json", "{")]
    public void A_missing_or_unreadable_file_is_one_fault_however_many_files_need_it(string file, string? text)
    {
        // Other files may refer to the broken one, but they must not add faults of their own,
        // which would bury the cause.
        var fault = Assert.Single(FaultsOf(new EditedContent().Replace(file, text)));

        Assert.StartsWith($"content/{file}: ", fault);
    }

    [Fact]
    public void Several_faults_are_reported_together_even_when_the_splash_cannot_be_built()
    {
        // The order matters: faults are expected in the same sequence as these files. The loading
        // settings are among them, so the check has to report even when the first screen fails.
        string[] files = ["rigs/warrior.json", Archer, Bomb, Layouts, Forest, "settings/loading.json"];
        var content = new EditedContent();
        // A field that the game doesn't know counts as a fault, which makes it a simple way to
        // break any file.
        Array.ForEach(files, file => content.Edit(file, json => json["typo"] = 1));

        // Keeps the file and the place and drops the wording of the problem, so the text can
        // change without breaking this test.
        var places = FaultsOf(content).Select(fault => string.Join(": ", fault.Split(": ")[..2]));

        Assert.Equal(files.Select(file => $"content/{file}: typo"), places);
    }

    [Fact]
    public void A_fault_in_a_recipe_names_its_source_file()
    {
        // Both curves are unfit for their role: an arc can't serve as the speed curve, nor a
        // straight line as the trajectory.
        var stalling = new ArcFlight(Speed: 5, Curve.Arc, Curve.Linear, Amplitude: 1);
        using var game = new GameDriver();
        // The templates have to be added before the first step, because FaultsOf starts the game
        // up and the check runs then.
        game.Runtime.Content.AddTemplate("lob", () => new SceneObject("Lob").Add(new TargetProjectile(stalling, null)));
        game.Runtime.Content.AddTemplate("bolt", () =>
        {
            var root = new SceneObject("Bolt");
            root.Add(new CircleCollider(layer: 0, radius: 0.1f));
            return root.Add(new ForwardProjectile(speed: 11, root.Add(new RigidBody()), null));
        });

        // Templates are built in code, so their faults name a source file first and then the
        // template with its property, as in "lob.SpeedCurve".
        var faults = FaultsOf(game).Select(fault => fault.Split(": ")).ToList();

        Assert.All(faults, fault => Assert.Equal("src/Scenes/Battle/ProjectileTemplates.cs", fault[0]));
        Assert.Equal(
            ["lob.SpeedCurve", "lob.TrajectoryCurve", "bolt.Speed", "bolt.FreeTimeout"],
            faults.Select(fault => fault[1]));
    }

    /// <summary>
    /// Owns the game and disposes it on return; the list of faults stays usable afterwards.
    /// </summary>
    private static IReadOnlyList<string> FaultsOf(EditedContent content)
    {
        using var game = new GameDriver(content: content);
        return FaultsOf(game);
    }

    /// <summary>
    /// Leaves the game to the caller, who created it and must dispose it.
    /// </summary>
    private static IReadOnlyList<string> FaultsOf(GameDriver game)
    {
        // Half a second is enough for start-up to reach the check. The failure isn't thrown here
        // but kept by the runtime, from where it is read.
        game.StepSeconds(0.5f);

        var failure = Assert.IsType<BrokenContentException>(game.Runtime.Failure);
        // However many faults there are, a single error may be logged, and its exception's message
        // has to contain them all.
        Assert.Single(game.Recorder.TakeErrors());
        Assert.All(failure.Faults, fault => Assert.Contains(fault, failure.Message));
        return failure.Faults;
    }

    /// <summary>
    /// Changes one value at a path such as "configs[^1].trophies.max", which splits into configs,
    /// ^1, trophies and max. The value is JSON text, so a string needs its own quotes.
    /// </summary>
    private static void Set(JsonNode root, string field, string? value)
    {
        var steps = field.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        // Walks to the parent of the last step. Names before that have to exist, because a missing
        // one yields null and the next step fails on it.
        var parent = steps[..^1].Aggregate(
            root, (node, step) => (node is JsonArray list ? list[IndexIn(list, step)] : node[step])!);
        switch (parent, value)
        {
            case (JsonArray list, null):
                // Removing an entry moves later ones down by one, so the list gets shorter and
                // holds no null.
                list.RemoveAt(IndexIn(list, steps[^1]));
                break;
            case (JsonArray list, _):
                list[IndexIn(list, steps[^1])] = JsonNode.Parse(value);
                break;
            case (_, null):
                parent.AsObject().Remove(steps[^1]);
                break;
            default:
                // The last name may be new, in which case the field is added. That is how a
                // misspelt field like "flyTme" gets into the file.
                parent[steps[^1]] = JsonNode.Parse(value);
                break;
        }

        // Only "^1", the last entry, is understood as counting from the end; anything else has to
        // be a plain number or Parse throws.
        static int IndexIn(JsonArray list, string step) => step == "^1" ? list.Count - 1 : int.Parse(step, null);
    }
}
