/*
 * Names the delegate types through which handlers are passed around, such as the step and
 * completion events of Action and the enter, update and exit handlers of LiteSM.
 */
namespace Quorvel.Game.Framework.Core;

// The callback signatures that the whole game shares.
public delegate void ED_Void();
public delegate void ED_Void_I(int value);
public delegate void ED_Void_B(bool value);
public delegate void ED_Void_F(float value);
public delegate void ED_Void_S(string value);
public delegate bool ED_Bool_I(int value);
public delegate void ED_Void_Go(SceneObject target);
public delegate void ED_Void_Go_I(SceneObject target, int value);
/// <summary>
/// Delegate types with equal signatures are still distinct: an ED_Void_I cannot be assigned to an
/// ED_1Param&lt;int&gt; without wrapping it. The "in" lets a handler for a base class serve where a
/// derived class is expected.
/// </summary>
public delegate void ED_1Param<in T>(T first);
public delegate void ED_2Param<in T1, in T2>(T1 first, T2 second);
public delegate void ED_3Param<in T1, in T2, in T3>(T1 first, T2 second, T3 third);
public delegate void ED_4Param<in T1, in T2, in T3, in T4>(T1 first, T2 second, T3 third, T4 fourth);
public delegate TResult ED_0Param_Return<out TResult>();
public delegate TResult ED_1Param_Return<in T, out TResult>(T first);
public delegate TResult ED_2Param_Return<in T1, in T2, out TResult>(T1 first, T2 second);
public delegate TResult ED_3Param_Return<in T1, in T2, in T3, out TResult>(T1 first, T2 second, T3 third);
public delegate TResult ED_4Param_Return<in T1, in T2, in T3, in T4, out TResult>(T1 first, T2 second, T3 third, T4 fourth);
