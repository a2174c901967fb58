/*
 * Holds the description of a region's ground, both as read from its file and as kept after
 * loading. AddTilesByModel calls FindFault on a TileModel before using its lists, then requests
 * the sprites that its entries name. Each TileElementModel stays with the finished piece in a
 * Tile, so that the zone insets remain at hand when decorations are placed.
 */
using static Thornwhirl.Game.TileController;

namespace Thornwhirl.Game;

public partial class TileManager
{
    /// <summary>A region's ground: its pieces and four kinds of decoration.</summary>
    public class TileModel : ModelBase
    {
        public float tileObjectDensity;
        /// <summary>
        /// These lists are null when the file leaves them out; after FindFault has returned null
        /// they can be used without a check.
        /// </summary>
        public TileElementModel[]? resources;
        public TileObjectModel[]? typeATileObjects;
        public TileObjectModel[]? typeBTileObjects;
        public TileObjectModel[]? typeCTileObjects;
        public TileObjectModel[]? typeDTileObjects;

        /// <summary>
        /// The fourth kind is the fallback, so a value added to TileObjectType would silently share
        /// its list.
        /// </summary>
        public TileObjectModel[]? GetTileObjects(TileObjectType type) =>
            type switch
            {
                TileObjectType.TypeA => typeATileObjects,
                TileObjectType.TypeB => typeBTileObjects,
                TileObjectType.TypeC => typeCTileObjects,
                _ => typeDTileObjects,
            };

        /// <summary>Why no track can be built from the model, or null when one can.</summary>
        public string? FindFault()
        {
            // The pattern fails for a missing list and for an empty one alike.
            if (resources is not { Length: > 0 })
                return "it has no tile pieces.";
            // A null entry fails the pattern as well. The horizontal scale must be above zero
            // because Lay divides by it.
            if (resources.Any(piece => piece is not { scaleX: > 0, scaleY: > 0, colliderSizeY: > 0 }))
                return "a tile piece lacks its scale or its collider.";
            // A missing list makes the expression null and a null entry makes it true; both differ
            // from false and count as a fault. An empty list passes, so a region may do without a
            // kind of decoration.
            if (TILE_OBJECT_TYPES.Any(type => GetTileObjects(type)?.Contains(null) != false))
                return "it lacks one of its four lists of decorations.";
            return null;
        }
    }

    public class TileElementModel : ModelBase
    {
        public string spriteName = "";
        /// <summary>
        /// Has no default on purpose of the check: a scale left out of the file reads as 0, which
        /// FindFault refuses.
        /// </summary>
        public float scaleX;
        public float scaleY;
        public float colliderSizeX;
        public float colliderSizeY;
        public float colliderOffsetX;
        public float colliderOffsetY;
        public float typeAObjectZoneLeft;
        public float typeAObjectZoneRight;
        public float typeAObjectZoneTop;
        public float typeAObjectZoneBottom;
        public float typeBObjectZoneLeft;
        public float typeBObjectZoneRight;
        public float typeBObjectZoneTop;
        public float typeBObjectZoneBottom;
        public float typeCObjectZoneLeft;
        public float typeCObjectZoneRight;
        public float typeCObjectZoneTop;
        public float typeCObjectZoneBottom;
        public BorderModel border;

        /// <summary>
        /// A piece named "rock" needs a second sprite "rock_link" in the same bundle; without it
        /// the load is rejected.
        /// </summary>
        public string linkSpriteName => spriteName + "_link";

        /// <summary>
        /// The values are passed as left, bottom, right, top, which is not the order of the fields
        /// above. Types other than A, B and C have no zone fields and get the default.
        /// </summary>
        public Border GetZoneInsets(TileObjectType type) =>
            type switch
            {
                TileObjectType.TypeA => new(
                    typeAObjectZoneLeft,
                    typeAObjectZoneBottom,
                    typeAObjectZoneRight,
                    typeAObjectZoneTop
                ),
                TileObjectType.TypeB => new(
                    typeBObjectZoneLeft,
                    typeBObjectZoneBottom,
                    typeBObjectZoneRight,
                    typeBObjectZoneTop
                ),
                TileObjectType.TypeC => new(
                    typeCObjectZoneLeft,
                    typeCObjectZoneBottom,
                    typeCObjectZoneRight,
                    typeCObjectZoneTop
                ),
                _ => default,
            };
    }

    public struct BorderModel
    {
        public float x;
        public float y;
        public float z;
        public float w;
    }

    public class TileObjectModel : ModelBase
    {
        public string spriteName = "";
        /// <summary>
        /// FindFault does not look at a decoration's scale, so the default of 1 stands in when the
        /// file gives none.
        /// </summary>
        public float scaleX = 1;
        public float scaleY = 1;
        public float offsetX;
        public float offsetY;
    }

    /// <summary>A loaded ground piece; its element holds the insets of the decoration zones.</summary>
    public record Tile(SpriteRenderer spriteRenderer, SpriteRenderer spriteTileLink, TileElementModel element)
    {
        public string spriteName => element.spriteName;
    }

    /// <summary>A loaded decoration.</summary>
    public record TileObject(SpriteRenderer spriteRenderer, string spriteName);
}
