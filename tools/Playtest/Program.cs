using Frolicade.Playtest;

return Refuse.Run(AllVerbs.Create(), args);
