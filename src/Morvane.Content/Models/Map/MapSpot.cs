namespace Morvane.Content.Models;

/// <summary>What the map is like at one place. The shares of its three regions add up to 1; the rest are distances.</summary>
internal readonly record struct MapSpot(float Height, float Meadow, float Marsh, float Ash, float ToSite, float ToRoad, float ToLava);
