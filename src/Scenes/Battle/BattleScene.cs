/*
 * Register gives the scene manager one builder per location. Build then makes the HUD, the spots,
 * the camera, the hand and the opponent, and ties them together in a GameplayInstaller whose
 * parent is the interface scene's scope. The location decides only the field layout and the
 * backdrop picture; the rest is the same in each battle.
 */
using Core;
using Core.UI;
using Project.Camera;
using Project.GamePlay.Controllers;

namespace Musterfield.Scenes.Battle;

/// <summary>The battle scene of every location, each under the location's name.</summary>
public static class BattleScene
{
    /// <summary>
    /// Each name serves as the scene's name, picks its layout and forms its picture's path:
    /// "meadow" gives "locations/meadow/field".
    /// </summary>
    public static IReadOnlyList<string> Locations { get; } =
        ["meadow", "forest", "desert", "swamp", "snow", "volcano", "castle"];

    /// <summary>The seconds that the opponent thinks before each move.</summary>
    public static Range<float> MoveDelay => new(0.5f, 0.9f);

    public static void Register(SceneManager scenes)
    {
        foreach (var location in Locations)
        {
            // The lambda puts the work off until the scene is built, so the content and the
            // interface scope need not exist at registration.
            scenes.Register(location, () => Build(location));
        }
    }

    internal static string BackdropOf(string location) => $"locations/{location}/field";

    private static SceneObject[] Build(string location)
    {
        var catalogue = Runtime.Current.Content;
        var hud = HudLayout.Build();
        var spots = SpotRecipes.Build(catalogue, FieldLayouts.Read(catalogue, location));
        // The list is used twice: the scope receives it for injection, and the scene returns it
        // among its objects.
        SceneObject[] injected =
        [
            BuildCamera(),
            spots.SceneObject,
            HandRecipe.Build(catalogue).SceneObject,
            new SceneObject("Opponent").Add(new EnemySpawnController(MoveDelay)).SceneObject,
        ];

        // Single throws unless exactly one such installer is found, so the interface scene must be
        // loaded before a battle is built.
        var interfaceScope = Runtime.Current.Scenes.FindAll<UICommonSceneInstaller>().Single();
        var scope = new SceneObject("Battle scope").Add(new GameplayInstaller(interfaceScope, injected, hud, spots));
        return [scope.SceneObject, BuildBackdrop(catalogue, location), .. injected, hud.SceneObject];
    }

    private static SceneObject BuildCamera()
    {
        var camera = new SceneObject("Camera");
        camera.Transform.Position = Field.Center;
        // The inner Add calls run first, so the camera and animator are already on the object when
        // their controller joins it.
        camera.Add(new GameCameraController(camera.Add(SceneCamera.ForWorld()), camera.Add(new Animator())));
        return camera;
    }

    private static SceneObject BuildBackdrop(Catalogue catalogue, string location)
    {
        var backdrop = new SceneObject("Backdrop");
        backdrop.Transform.Position = Field.Center;
        var picture = catalogue.GetSprite(BackdropOf(location));
        backdrop.Add(new SpriteRenderer(picture) { Layer = SortingLayer.Backdrop });
        backdrop.Add(new Fence(Field.Ground));
        return backdrop;
    }
}
