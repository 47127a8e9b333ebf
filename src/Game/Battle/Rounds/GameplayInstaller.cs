/*
 * Builds the dependency scope of a battle on top of the parent scope. The interface and the spawn
 * areas are handed in ready-made and registered as components, while the other classes are
 * registered by type for the container to create.
 */
using Core.GamePlay.UI;
using Core.Tutorial;
using Project.GamePlay.Buildings.Selectors;
using Project.GamePlay.Cards;
using Project.GamePlay.Controllers;
using Project.GamePlay.Fighting.Container;
using Project.Services.LevelOutcome;
using Project.Services.PlaceService;
using Project.Services.SpawnUnit;
using Project.Services.Turn;
using Project.Services.Wave;
using Project.Spells;

namespace Core;

/// <summary>The scope of one battle.</summary>
public sealed class GameplayInstaller(
    SceneScope parent,
    IReadOnlyList<SceneObject> injected,
    GameInterface gameInterface,
    SpawnAreaEntityContainer spawnAreaEntityContainer) : SceneScope(parent, injected)
{
    protected override void Configure(ScopeBuilder builder)
    {
        builder.RegisterComponent(gameInterface);
        builder.RegisterComponent(spawnAreaEntityContainer);

        // The hooks run in this order, and so the services hear of each new stage in this order too.
        builder.Register<HealthEntityContainer>().AsInterfaces().AsSelf();
        // Registered by interface, which is how FightingStageService asks for it. AsInterfaces
        // also covers hook interfaces such as IInitializeHook, so leaving it out would keep
        // Initialize from running.
        builder.Register<TurnService>().AsInterfaces();
        builder.Register<FightingStageService>().AsInterfaces();
        // Comes after FightingStageService, whose Start subscribes to the result first and so
        // calls off a pending round end before this service books the outcome.
        builder.Register<LevelOutcomeService>().AsInterfaces();
        builder.Register<SpawnUnitService>().AsInterfaces();
        builder.Register<RaycastService>().AsInterfaces();
        builder.Register<SpellContainer>().AsInterfaces();
        builder.Register<PlayerSpawnController>().AsInterfaces().AsSelf();
        builder.Register<Deck>().AsInterfaces().AsSelf();
        builder.Register<CardSelector>().AsInterfaces();
        builder.Register<SceneBootstrapper>().AsInterfaces();
        builder.Register<GameplayTutorialService>().AsInterfaces();
    }
}
