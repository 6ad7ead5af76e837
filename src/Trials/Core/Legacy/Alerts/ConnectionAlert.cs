namespace Corvale.Alert;

/// <summary>The backend facade's older way of telling the player that the connection is lost.</summary>
public static class ConnectionAlert
{
    extension(NetworkController)
    {
        /// <summary>Answers at once while connected; otherwise when the player has dismissed an alert.</summary>
        public static void SendAlertIfIsNotConnected(Action<NetworkController.ConnectionStates> callback)
        {
            if (NetworkController.IsConnected)
                callback(NetworkController.ConnectionStates.Connected);
            else
                AlertController.Show(
                    LocalizationManager.GetValue("ConnectionErrorTitle"),
                    LocalizationManager.GetValue("ConnectionErrorText"),
                    btnConfirm: () => callback(NetworkController.ConnectionStates.Disconnected)
                );
        }
    }
}
