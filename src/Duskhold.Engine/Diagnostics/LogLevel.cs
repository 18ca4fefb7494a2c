/*
 * Grades the lines Log raises through Written; Log.Fault reports exceptions as Error.
 */
namespace Duskhold.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
