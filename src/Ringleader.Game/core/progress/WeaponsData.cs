/*
 * Keeps one progress entry per gun type, created when first asked for.
 */
using System.Text.Json.Serialization;

namespace Ringleader;

public sealed class WeaponsData : IJsonOnDeserialized
{
    [JsonInclude]
    private List<WeaponData> m_WeaponsData = [];

    public WeaponData GetOrCreateNew(eGunType i_Id)
    {
        foreach (var weapon in m_WeaponsData)
        {
            if (weapon.ID == i_Id)
                return weapon;
        }

        // The list's own object is returned, so changes to it reach the next save.
        m_WeaponsData.Add(new WeaponData { ID = i_Id });
        return m_WeaponsData[^1];
    }

    /// <summary>
    /// A damaged save can hold null entries, on which the search by ID would fail.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => m_WeaponsData.RemoveAll(weapon => weapon is null);
}
