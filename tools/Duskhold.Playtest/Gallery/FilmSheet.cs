/*
 * Groups the films by the id of their map's plan and saves one sheet for each group, named
 * "films-" and that id, with every still captioned by number, place and hour.
 */
namespace Duskhold.Playtest;

/// <summary>The films' pictures, a sheet for each map.</summary>
static class FilmSheet
{
    public static void Make(Studio studio)
    {
        foreach (var chapter in Films.All.GroupBy(film => film.Map.Plan.Id))
        {
            var sheet = new ContactSheet(columns: 2);
            foreach (var film in chapter)
            {
                var still = Assets.Load<Picture>("Textures/Film/" + film.Id);
                sheet.Add($"{film.Number}. {film.Place.Name}, {film.Hour}:00", studio.Photo(still));
            }

            studio.Save("films-" + chapter.Key, sheet.Compose());
        }
    }
}
