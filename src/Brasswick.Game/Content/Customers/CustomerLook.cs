using Brasswick.Engine;

namespace Brasswick.Game.Content.Customers;

/// <summary>The colours, hair and height of one customer look.</summary>
public sealed record CustomerLook(string Name, Color Skin, Color Top, Color Legs, Color Shoes, Color HairColor, HairStyle Style, float Height);
