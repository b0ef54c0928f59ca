namespace Scripts.Infrastructure.PrefabProvider;

/// <summary>Read access to the asset tables, from anywhere.</summary>
public static class AssetProvider
{
    public static AssetAllData Data => AssetHolder.Instance.Data;
}
