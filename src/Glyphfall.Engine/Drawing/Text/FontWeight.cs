/*
 * Selects a typeface: the member's name completes the font resource's name, its number indexes the
 * cache.
 */
namespace Glyphfall.Engine;

public enum FontWeight
{
    Medium,
    Bold,
}
