/*
 * Gives access to the "GamePlay" map and attaches receivers to its two actions. The struct holds
 * only a reference to its GameInputMap, so separate views share one receiver list and one set of
 * actions.
 */
namespace Kelvaroshin.Game.Characters;

public sealed partial class GameInputMap
{
    /// <summary>A view of the map "GamePlay".</summary>
    public readonly struct GamePlayActions(GameInputMap wrapper)
    {
        readonly GameInputMap m_Wrapper = wrapper;

        public PlayerAction Movement => m_Wrapper.m_GamePlay_Movement;

        public PlayerAction Jump => m_Wrapper.m_GamePlay_Jump;

        public bool enabled => Get().IsEnabled;

        public static implicit operator ActionMap(GamePlayActions actions) => actions.Get();

        public ActionMap Get() => m_Wrapper.m_GamePlay;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public void AddCallbacks(IGamePlayActions? receiver)
        {
            var receivers = m_Wrapper.m_GamePlayActionsCallbackInterfaces;
            // A receiver already listed is skipped, so its handlers are not attached a second
            // time.
            if (receiver is null || receivers.Contains(receiver))
                return;
            receivers.Add(receiver);
            Movement.Listen(receiver.OnMovement);
            Jump.Listen(receiver.OnJump);
        }

        public void UnregisterCallbacks(IGamePlayActions receiver)
        {
            Movement.StopListening(receiver.OnMovement);
            Jump.StopListening(receiver.OnJump);
        }

        public void RemoveCallbacks(IGamePlayActions receiver)
        {
            // Remove returns false for a receiver that is not listed, and its handlers are then
            // left alone.
            if (m_Wrapper.m_GamePlayActionsCallbackInterfaces.Remove(receiver))
                UnregisterCallbacks(receiver);
        }

        public void SetCallbacks(IGamePlayActions receiver)
        {
            // Detaching does not touch the list, which must not change while it is enumerated.
            // Clearing it afterwards lets AddCallbacks accept a receiver that was listed before; a
            // null receiver leaves the map with none.
            foreach (var registered in m_Wrapper.m_GamePlayActionsCallbackInterfaces)
                UnregisterCallbacks(registered);
            m_Wrapper.m_GamePlayActionsCallbackInterfaces.Clear();
            AddCallbacks(receiver);
        }
    }
}
