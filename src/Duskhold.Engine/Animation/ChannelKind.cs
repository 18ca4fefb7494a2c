/*
 * Selects which part of a local pose a Channel reads, blends and writes.
 */
namespace Duskhold.Engine;

enum ChannelKind
{
    Position,
    Rotation,
    Scale,
}
