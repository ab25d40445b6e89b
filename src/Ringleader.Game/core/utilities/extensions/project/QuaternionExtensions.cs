namespace _Project_Specific_Folder.Scripts.Utilities.Extensions;

public static class QuaternionExtensions
{
    /// <summary>Clamps the roll, which is read as an angle from 0 up to 360.</summary>
    public static Quaternion ClampQuaternionZ(this Quaternion quaternion, float minZ, float maxZ)
    {
        Vector3 euler = quaternion.ToEuler();
        return Quaternion.Euler(euler.SetZ(Maths.Clamp(euler.Z, minZ, maxZ)));
    }
}
