namespace Duskhold.Engine;

/// <summary>How much of what matters a stored file holds. A file that holds less than its backup is damaged.</summary>
public enum Completeness
{
    Nothing,
    Part,
    Whole,
}
