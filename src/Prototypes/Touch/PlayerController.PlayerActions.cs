/*
 * Gives access to the actions that the wrapping PlayerController looked up, and connects receivers
 * to them. The struct holds nothing but a reference to that wrapper, so separate views of one
 * controller share the same map and the same list of receivers. The list records who is
 * registered, and the callback methods keep it in step with the handlers on the actions.
 */
namespace Kelvaroshin.Prototypes.Touch;

public sealed partial class PlayerController
{
    /// <summary>A view of the map "Player".</summary>
    public readonly struct PlayerActions(PlayerController wrapper)
    {
        readonly PlayerController m_Wrapper = wrapper;

        public PlayerAction Movement => m_Wrapper.m_Player_Movement;

        public PlayerAction TouchInput => m_Wrapper.m_Player_TouchInput;

        public PlayerAction TouchPress => m_Wrapper.m_Player_TouchPress;

        public PlayerAction TouchPosition => m_Wrapper.m_Player_TouchPosition;

        public bool enabled => Get().IsEnabled;

        public static implicit operator ActionMap(PlayerActions actions) => actions.Get();

        public ActionMap Get() => m_Wrapper.m_Player;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public void AddCallbacks(IPlayerActions? receiver)
        {
            // A null receiver, or one already in the list, changes nothing, so a second call does
            // not make a receiver hear each action twice.
            var receivers = m_Wrapper.m_PlayerActionsCallbackInterfaces;
            if (receiver is null || receivers.Contains(receiver))
                return;
            receivers.Add(receiver);
            Movement.Listen(receiver.OnMovement);
            TouchInput.Listen(receiver.OnTouchInput);
            TouchPress.Listen(receiver.OnTouchPress);
            TouchPosition.Listen(receiver.OnTouchPosition);
        }

        /// <summary>
        /// Takes the handlers off the four actions but leaves the receiver in the list;
        /// RemoveCallbacks and SetCallbacks update the list themselves.
        /// </summary>
        public void UnregisterCallbacks(IPlayerActions receiver)
        {
            Movement.StopListening(receiver.OnMovement);
            TouchInput.StopListening(receiver.OnTouchInput);
            TouchPress.StopListening(receiver.OnTouchPress);
            TouchPosition.StopListening(receiver.OnTouchPosition);
        }

        public void RemoveCallbacks(IPlayerActions receiver)
        {
            if (m_Wrapper.m_PlayerActionsCallbackInterfaces.Remove(receiver))
                UnregisterCallbacks(receiver);
        }

        public void SetCallbacks(IPlayerActions receiver)
        {
            // Calls UnregisterCallbacks, not RemoveCallbacks, because removing from the list
            // during this loop would make the enumeration throw. The list must be empty before
            // AddCallbacks, which would otherwise skip a receiver that was registered before.
            // Passing null just leaves no receivers.
            foreach (var registered in m_Wrapper.m_PlayerActionsCallbackInterfaces)
                UnregisterCallbacks(registered);
            m_Wrapper.m_PlayerActionsCallbackInterfaces.Clear();
            AddCallbacks(receiver);
        }
    }
}
