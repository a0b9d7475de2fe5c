/*
 * Reads three config tables on demand and looks rows up by ID or product type. A lookup that finds
 * no row, or no table, gives null; GetProducts gives an empty list instead.
 */
namespace Quorvane.Game.Economy;

/// <summary>The product, advert and reward tables, each kept from its first read. An empty table reads as null.</summary>
public sealed class ShopSystem
{
    List<IAPProductConfig>? iapProductConfigList;
    List<ADConfig>? adConfigList;
    List<RewardConfig>? rewardConfigList;

    /// <summary>
    /// Only a table with rows is kept: a null leaves the field unset, so the next call reads again.
    /// </summary>
    public List<IAPProductConfig>? GetIAPProductConfigList() =>
        iapProductConfigList ??= ConfigMgr.GetAllOrNull<IAPProductConfig>();

    public List<ADConfig>? GetADConfigList() => adConfigList ??= ConfigMgr.GetAllOrNull<ADConfig>();

    public List<RewardConfig>? GetRewardConfigList() => rewardConfigList ??= ConfigMgr.GetAllOrNull<RewardConfig>();

    public RewardConfig? GetRewardConfigByID(int id) => GetRewardConfigList()?.Find(row => row.ID == id);

    public ADConfig? GetADConfig(ADLocation location) => GetADConfigList()?.Find(row => row.ID == (int)location);

    public List<IAPProductConfig> GetProducts(IapType type) =>
        GetIAPProductConfigList()?.FindAll(row => row.ProductType == (int)type) ?? [];
}
