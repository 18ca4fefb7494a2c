/*
 * Gives the companions' ids readable names as string constants, which the film lists import with
 * using static and hand to a FilmStill; the numbers have gaps, so look an id up, don't count on.
 */
namespace Duskhold.Content;

/// <summary>The survivors whom Eli meets on his way.</summary>
static class Companions
{
    public const string Pip = "C10002", Vega = "C10003", Crash = "C10004", June = "C10005", Bram = "C10006";
    public const string Sterling = "C10007", Ingrid = "C10008", Vesper = "C10009", Brick = "C10010";
    public const string Okoro = "C10011", Pearl = "C10013", Otto = "C10014", Gyro = "C10016", Amos = "C10019";
    public const string Marty = "C10020", Mei = "C10021", Zuri = "C10023", Tam = "C10025", Rourke = "C10026";
    public const string Voltaine = "C10027", Bruno = "C10028", Roxy = "C10029", Biscuit = "C10033";
}
