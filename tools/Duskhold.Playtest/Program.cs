GameContent.Register();
