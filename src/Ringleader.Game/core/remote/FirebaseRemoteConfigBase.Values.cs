/*
 * Defines the typed settings of the remote configuration. The generic type keeps its value in
 * memory; the bool, int, string and float types override Value to read and write the stored
 * preferences under their key, falling back on the default when nothing is stored. Kind tells
 * which form of storage a setting uses.
 */
namespace VelmoraSDKSlim;

public abstract partial class FirebaseRemoteConfigBase
{
    /// <summary>A setting by its key, whatever its type.</summary>
    public abstract class FirebaseValue(string i_Key)
    {
        public string Key = i_Key;

        /// <summary>What its value is stored as; null for a setting that is kept in memory only.</summary>
        public virtual StoredKind? Kind => null;
    }

    /// <summary>A setting with a key and a default.</summary>
    public class FirebaseGenericValueType<T>(string i_Key, T i_Default) : FirebaseValue(i_Key)
    {
        protected T m_DefaultValue = i_Default;

        /// <summary>
        /// The initializer fills the backing field and does not call an overridden setter, so
        /// creating a stored setting writes nothing to the preferences.
        /// </summary>
        public virtual T Value { get; set; } = i_Default;

        /// <summary>
        /// With i_UpdateValue false, only the fallback changes: an int setting with nothing stored
        /// then reads the new default 5, but one with 7 stored still reads 7. With true, the
        /// default is also written as the value and replaces the 7.
        /// </summary>
        public void SetToDefaultValue(T i_DefaultValue, bool i_UpdateValue)
        {
            m_DefaultValue = i_DefaultValue;
            if (i_UpdateValue)
                Value = i_DefaultValue;
        }
    }

    public sealed class FirebaseBoolValue(string i_Key, bool i_Default) : FirebaseGenericValueType<bool>(i_Key, i_Default)
    {
        /// <summary>
        /// Matches how a bool is kept: as a whole number.
        /// </summary>
        public override StoredKind? Kind => StoredKind.Whole;

        public override bool Value
        {
            get => StoredBool.GetBool(Key, m_DefaultValue);
            set => StoredBool.SetBool(Key, value);
        }
    }

    public sealed class FirebaseIntValue(string i_Key, int i_Default) : FirebaseGenericValueType<int>(i_Key, i_Default)
    {
        public override StoredKind? Kind => StoredKind.Whole;

        public override int Value
        {
            get => Preferences.Current.GetInt(Key, m_DefaultValue);
            set => Preferences.Current.SetInt(Key, value);
        }
    }

    public sealed class FirebaseStringValue(string i_Key, string i_Default) : FirebaseGenericValueType<string>(i_Key, i_Default)
    {
        public override StoredKind? Kind => StoredKind.Text;

        public override string Value
        {
            get => Preferences.Current.GetString(Key, m_DefaultValue);
            set => Preferences.Current.SetString(Key, value);
        }
    }

    public sealed class FirebaseFloatValue(string i_Key, float i_Default) : FirebaseGenericValueType<float>(i_Key, i_Default)
    {
        public override StoredKind? Kind => StoredKind.Real;

        public override float Value
        {
            get => Preferences.Current.GetFloat(Key, m_DefaultValue);
            set => Preferences.Current.SetFloat(Key, value);
        }
    }
}
