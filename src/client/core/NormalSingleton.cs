namespace Velm.Core;

/// <summary>A plain object of which each application has one, made on first use.</summary>
public abstract class NormalSingleton<T> where T : NormalSingleton<T>, new()
{
    public static T Insatnce => Application.Current.Get<T>();
}
