using SkiaSharp;

namespace Duskhold.Engine;

/// <summary>A character's glyph in the face that has it, and its width at a text size of 1.</summary>
readonly record struct Letter(SKFont Face, ushort Glyph, float Advance);
