/*
 * Makes a contact sheet for each rig by playing its clips one at a time on a shared Stage and
 * photographing them at set moments. The sheet fills row by row, so a clip must add exactly Frames
 * pictures for the next one to start on a new row.
 */
namespace Musterfield.Playtest.Gallery;

/// <summary>A sheet for each rig, with a strip of frames for each of its clips.</summary>
internal static class ClipStrips
{
    private const int Frames = 9;
    private const string HitEvent = "hit";

    private static readonly Rect View = Rect.Around((Screen.Size / 2) + new Vector2(-20, 70), new Vector2(240, 260));

    public static void Take(Studio studio)
    {
        using var stage = new Stage(studio, View);
        foreach (var name in Stage.NamesIn("rigs"))
        {
            var clips = stage.Content.GetRig(name).Clips.Values.ToList();
            using var sheet = new ContactSheet(studio, View, Frames, clips.Count);
            clips.ForEach(clip => AddStrip(stage, sheet, $"{name}/player", clip));
            sheet.Save($"clips/{name}");
        }
    }

    private static void AddStrip(Stage stage, ContactSheet sheet, string skin, RigClip clip)
    {
        var figure = new SceneObject(skin);
        var animation = figure.Add(new RigAnimation(skin));
        figure.Add(new RigRenderer(animation) { Layer = SortingLayer.Standing });
        stage.Enter(figure);
        animation.Play(clip.Name, isLooped: false);

        var hitTime = clip.Events.FirstOrDefault(each => each.Name == HitEvent)?.Time;
        foreach (var time in Moments(clip.Duration, hitTime))
        {
            // Exact equality works because Moments copies the hit time in unchanged; for a clip
            // without a hit it is false throughout.
            stage.PlayTo(time, time == hitTime ? $">> HIT {time:0.00} <<" : $"{clip.Name} {time:0.00}");
            sheet.AddFrame();
        }

        figure.Destroy();
    }

    // Evenly spread, but with the nearest one moved onto the hit.
    private static float[] Moments(float duration, float? hitTime)
    {
        var spacing = duration / (Frames - 1);
        float[] moments = [.. Enumerable.Range(0, Frames).Select(frame => frame * spacing)];
        if (hitTime is { } hit)
        {
            // With a duration of 0.8 and a hit at 0.33, 0.33 / 0.1 rounds to 3, so 0.3 becomes
            // 0.33. The moments stay in ascending order, as PlayTo needs. The hit must lie within
            // the clip.
            moments[(int)MathF.Round(hit / spacing)] = hit;
        }

        return moments;
    }
}
