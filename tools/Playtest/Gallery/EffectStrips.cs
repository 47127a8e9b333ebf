/*
 * Photographs each particle effect at fixed moments on one shared Stage and saves the strip as a
 * sheet of one row. Start puts the effect on a new object, which is destroyed before the next one
 * enters, so that effects don't mix in a picture.
 */
using Core;

namespace Musterfield.Playtest.Gallery;

/// <summary>A strip of frames for each particle effect.</summary>
internal static class EffectStrips
{
    /// <summary>
    /// Seconds since the effect entered, in ascending order because PlayTo can only run forwards.
    /// </summary>
    private static readonly float[] Moments = [0.05f, 0.12f, 0.25f, 0.4f, 0.6f, 0.9f];
    private static readonly Rect View = Rect.Around(Screen.Size / 2, new Vector2(560));

    public static void Take(Studio studio)
    {
        using var stage = new Stage(studio, View);
        foreach (var name in Stage.NamesIn("effects"))
        {
            using var sheet = new ContactSheet(studio, View, Moments.Length, rows: 1);
            var source = Start(stage, name);
            foreach (var time in Moments)
            {
                stage.PlayTo(time, $"{name} {time:0.00}");
                sheet.AddFrame();
            }

            source.Destroy();
            sheet.Save($"effects/{name}");
        }
    }

    private static SceneObject Start(Stage stage, string name)
    {
        var effect = stage.Content.GetEffect(name);
        var source = new SceneObject(name);
        effect.AddTo(source);

        // An effect with a rate plays by itself; bursts are thrown as the battle throws them.
        var oneShot = effect.Emitters.Any(emitter => emitter.Rate > 0) ? null : source.Add(new PooledParticle());
        stage.Enter(source);
        // Thrown right after Enter has reset the clock, so the moments count from the burst.
        oneShot?.Emit(Vector3.Zero, Quaternion.Identity);
        return source;
    }
}
