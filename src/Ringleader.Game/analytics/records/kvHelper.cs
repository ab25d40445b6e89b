/*
 * Builds parameters by setting the value on one shared struct and returning a copy with the key,
 * so later calls do not alter those already returned.
 */
namespace Ringleader;

public static class kvHelper
{
    private static kv m_DummyKV;

    public static kv kv(string i_Key, string i_Value)
    {
        m_DummyKV.SetValueString(i_Value);
        return m_DummyKV with { key = i_Key };
    }

    public static kv kv(string i_Key, int i_Value)
    {
        m_DummyKV.SetValueLong(i_Value);
        return m_DummyKV with { key = i_Key };
    }

    public static kv kv(string i_Key, float i_Value)
    {
        // The float widens to double, so 0.1f is stored as about 0.100000001.
        m_DummyKV.SetValueDouble(i_Value);
        return m_DummyKV with { key = i_Key };
    }

    public static kv kv(string i_Key, bool i_Value) => kv(i_Key, i_Value.ToString());
}
