# The background browser: a photo of the dragged mascot, then all thirty scenes.
first_start
click 32 32 1
click 400 455 1
click 760 440
drag 176 300 620 290
click 400 440
expect_log "Photo saved"
photo=$(find "$TIVORA_PICTURES_DIR/Tivora" -name '*.jpg')
[[ $(identify -format '%m %wx%h' "$photo") == "JPEG 1200x720" ]] || fail "the photo is not a JPEG picture of the screen"
sleep 0.5
click 400 352 1

for _ in {2..29}; do click 760 440 0.15; done
expect_picture last-scene
stop_game
