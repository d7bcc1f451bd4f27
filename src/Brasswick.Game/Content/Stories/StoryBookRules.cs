/*
 * Gathers the problems in all story books into one list instead of stopping at the first. For each
 * book, Check runs CheckShots, then passes each named slide's storyboard to CheckClip, which
 * matches its frames against that book's shots and the registry's recipes. Each step extends the
 * location text it was given, so a message leads to the exact member.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Stories;

/// <summary>
/// Load-time checks of the story books, each problem naming its file, asset and member: named
/// clips (names unique, they are saved keys), storyboards the player can play, frames whose scene
/// is a shot of the same book and whose image is a known dish, and shots a camera can take.
/// </summary>
public static class StoryBookRules
{
    public static List<string> Check(DataAssetRegistry r)
    {
        var problems = new List<string>();
        // Declared outside the loop, so a clip name must be unique across all books, not just
        // within its own.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var book in r.All<StoryBookSO>())
        {
            string at = r.Describe(book);
            CheckShots(book, at, problems);
            for (int i = 0; i < book.storySlides.Count; i++)
            {
                var slide = book.storySlides[i];
                string slideAt = $"{at}.storySlides[{i}]";
                if (slide == null || string.IsNullOrWhiteSpace(slide.storyName))
                {
                    problems.Add($"{slideAt}.storyName: every clip needs a name");
                    // A nameless clip is reported once and its storyboard skipped; a clip with a
                    // duplicate name is still checked in full.
                    continue;
                }

                if (!names.Add(slide.storyName))
                {
                    problems.Add($"{slideAt}.storyName: '{slide.storyName}' is used by another clip");
                }

                CheckClip(r, book, slide.video, slideAt + ".video", problems);
            }
        }

        return problems;
    }

    /// <summary>
    /// Ids need to be unique only within one book, as frames look them up there. Adding to the set
    /// is itself the duplicate test, and framing is checked only for a shot whose id passed.
    /// </summary>
    private static void CheckShots(StoryBookSO book, string at, List<string> problems)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < book.shots.Count; i++)
        {
            var shot = book.shots[i];
            if (shot == null || shot.id.Length == 0 || !ids.Add(shot.id))
            {
                problems.Add($"{at}.shots[{i}].id: every shot needs an id of its own");
            }
            else if (!(shot.fieldOfView is > 5f and < 120f) || shot.offset == shot.lookAt || !float.IsFinite(shot.offset.Length() + shot.lookAt.Length()))
            {
                // The negated range also catches NaN, which fails both comparisons; 5 and 120
                // themselves are refused. Summing the two lengths tests every component at once,
                // since one NaN or infinity makes the sum non-finite.
                problems.Add($"{at}.shots[{i}] '{shot.id}': a shot needs a field of view between 5 and 120 degrees and a camera away from where it looks");
            }
        }
    }

    private static void CheckClip(DataAssetRegistry r, StoryBookSO book, VideoClip? clip, string at, List<string> problems)
    {
        if (clip == null)
        {
            problems.Add($"{at}: the clip has no storyboard");
            return;
        }

        try
        {
            VideoClip.Check(clip);
        }
        catch (JsonMappingException ex)
        {
            // The exception's path starts at "$", the clip itself; without it the rest joins on,
            // so "$.frames[2]" becomes "….video.frames[2]". The frame checks below run only on a
            // clip that passed.
            problems.Add($"{at}{ex.Path.TrimStart('$')}: {ex.Reason}");
            return;
        }

        for (int i = 0; i < clip.frames.Count; i++)
        {
            var frame = clip.frames[i];
            // An empty scene or image is allowed. Null shots, already reported by CheckShots, are
            // still in the list, hence the "?.".
            if (frame.scene.Length > 0 && !book.shots.Exists(s => s?.id == frame.scene))
            {
                problems.Add($"{at}.frames[{i}].scene: no shot '{frame.scene}' in this book");
            }

            if (frame.image.Length > 0 && !IsDish(r, frame.image))
            {
                problems.Add($"{at}.frames[{i}].image: '{frame.image}' is not \"{StoryFrameSource.DishPrefix}\" and a recipe id");
            }
        }
    }

    /// <summary>
    /// The prefix test must come first: it guarantees that the slice, which takes the rest as the
    /// recipe id, stays within the string.
    /// </summary>
    private static bool IsDish(DataAssetRegistry r, string image) =>
        image.StartsWith(StoryFrameSource.DishPrefix, StringComparison.Ordinal) && r.TryGet<RecipeSO>(image[StoryFrameSource.DishPrefix.Length..], out _);
}
